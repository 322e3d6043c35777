#!/usr/bin/env python3
"""Bakes every sound of the game into <out> (content/audio): Ogg Vorbis clips and sounds.json, the manifest
that maps each sound name the game plays to its clips. Usage: bake.py <out> [--jobs N]

Clips are made in parallel, each from its own seed, so a bake is the same byte for byte on every run."""

import json
import multiprocessing
import os
import shutil
import sys
import tempfile

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import commentary  # noqa: E402
import crowd  # noqa: E402
import lib  # noqa: E402
import music  # noqa: E402
import sfx  # noqa: E402

# (folder, base name, recipe, variants, level, quality). Level: ("peak", dB) or ("rms", dB).
PEAK, LOUD = "peak", "rms"
MATCH = {
    "BallHitTheGoalNet": ("net", sfx.net, 4, (PEAK, -1.5)),
    "BallHitTheWoodWork": ("woodwork", sfx.woodwork, 4, (PEAK, -1.5)),
    "BallOutByTheNet": ("out_by_net", sfx.out_by_net, 3, (PEAK, -3.0)),
    "GoalKeeperHoldTheBall": ("glove_catch", sfx.glove_catch, 4, (PEAK, -1.5)),
    "PlayerChipShoot": ("chip", sfx.chip, 3, (PEAK, -2.0)),
    "PlayerControlBall": ("control", sfx.control, 5, (PEAK, -4.0)),
    "PlayerCross": ("cross", sfx.long_ball, 4, (PEAK, -1.5)),
    "PlayerDisbalanced": ("stumble", sfx.stumble, 3, (PEAK, -3.0)),
    "PlayerPass": ("pass", sfx.pass_, 5, (PEAK, -2.0)),
    "PlayerShoot": ("shot", sfx.shot, 4, (PEAK, -1.5)),
    "PlayerSlideTackle": ("slide", sfx.slide, 4, (PEAK, -2.0)),
    "PlayerTackled": ("tackle", sfx.tackle, 4, (PEAK, -2.0)),
    "PlayerThrowIn": ("throw_in", sfx.throw_in, 3, (PEAK, -3.0)),
    "RefereeLastWhistle": ("whistle_last", sfx.whistle_last, 3, (PEAK, -1.5)),
    "RefereeLongWhistle": ("whistle_long", sfx.whistle_long, 3, (PEAK, -1.5)),
    "RefereeShortWhistle": ("whistle_short", sfx.whistle_short, 4, (PEAK, -1.5)),
    # Not named by the match events yet, made for the ball and the kick animations that will want them.
    "BallBounce": ("bounce", sfx.bounce, 4, (PEAK, -3.0)),
    "PlayerHeader": ("header", sfx.header, 3, (PEAK, -2.0)),
    "PlayerVolley": ("volley", sfx.volley, 3, (PEAK, -1.5)),
}
INTERFACE = {
    "POINTER_ENTER": ("pointer", sfx.ui_pointer, 3, (PEAK, -6.0), 0.05),
    "Click": ("click", sfx.ui_click, 2, (PEAK, -4.0), 0.05),
    "Hover": ("hover", sfx.ui_hover, 1, (PEAK, -8.0), 0.05),
    "Back": ("back", sfx.ui_back, 1, (PEAK, -5.0), 0.1),
    "Confirm": ("confirm", sfx.ui_confirm, 1, (PEAK, -4.0), 0.1),
    "Error": ("error", sfx.ui_error, 1, (PEAK, -5.0), 0.2),
    "Coin": ("coin", sfx.ui_coin, 1, (PEAK, -4.0), 0.06),
    "Reward": ("reward", sfx.ui_reward, 1, (PEAK, -3.0), 0.3),
    "PanelAppear": ("panel_appear", sfx.ui_appear, 1, (PEAK, -12.0), 0.1),
    "PanelDisappear": ("panel_disappear", sfx.ui_disappear, 1, (PEAK, -12.0), 0.1),
    "TabSelect": ("tab", sfx.ui_tab, 1, (PEAK, -6.0), 0.05),
    "Objective": ("objective", sfx.ui_objective, 1, (PEAK, -3.0), 0.3),
    "Buzzer": ("buzzer", sfx.ui_buzzer, 1, (PEAK, -4.0), 0.3),
}
# name: (file, recipe, level, loops). A crowd level may carry its own peak ceiling: ("rms", dB, ceiling dB).
CROWD = {
    "_crowdSound": ("crowd/crowd_bed", crowd.bed, (LOUD, -22.0), True),
    # The swell must be heard over the bed (which plays at 0.55 and gives way under it): about 7 dB up, while
    # the voice stays 6 dB above both. Its drum hits are allowed a little more peak than the murmur of the bed.
    "_tensionClip": ("crowd/crowd_tension", crowd.tension, (LOUD, -22.0, -10.0), True),
    "_goalcrowd": ("crowd/crowd_goal", crowd.goal_cheer, (LOUD, -19.0), False),
    "_crowdMiss": ("crowd/crowd_miss", crowd.miss_groan, (LOUD, -21.0), False),
    "_bgMusic": ("music/menu_theme", music.menu_music, (LOUD, -16.0), True),
}
# The voice plays at twice its level: loud and dense (limited) in the file, yet with room for the crowd under it.
SPEECH_LEVEL, SPEECH_CEILING = -19.5, -10.0


def _job_list():
    jobs = []
    for table, folder in ((MATCH, "match"), (INTERFACE, "ui")):
        for entry in table.values():
            base, recipe, variants, level = entry[:4]
            for v in range(1, variants + 1):
                name = "%s/%s_%02d" % (folder, base, v)
                jobs.append((name, ("sfx", recipe.__name__), level, False, 1, 4))
    for file, recipe, level, loops in CROWD.values():
        jobs.append((file, (recipe.__module__, recipe.__name__), level, loops, 2, 4 if "music" in file else 3))
    for list_name, texts in commentary.lines().items():
        for i, text in enumerate(texts, 1):
            jobs.append(("commentary/%s_%02d" % (list_name.strip("_"), i), ("speech", text), ("speech", SPEECH_LEVEL), False, 1, 3))
    return jobs


def _make(job):
    name, (module, what), (kind, level_db, *own_ceiling), loops, channels, quality = job
    if module == "speech":
        s = lib.trim_head(commentary.line(what))
    else:
        recipe = getattr({"sfx": sfx, "crowd": crowd, "music": music}[module], what)
        s = recipe(lib.rng(name)) if module == "sfx" else recipe(name)
    if kind == "speech":
        s = lib.normalize_rms(s, level_db, SPEECH_CEILING)
    else:
        # The crowd lies under the voice, which plays at twice its level: its peaks, the loops most, are kept down.
        ceiling = own_ceiling[0] if own_ceiling else (-10.0 if loops else -9.0) if module == "crowd" else -1.5
        s = lib.normalize_peak(s, level_db) if kind == PEAK else lib.normalize_rms(s, level_db, ceiling)
    if not loops:
        s = lib.trim_tail(s, channels=channels)
    return name, s, channels, quality


def _write(out_dir, result):
    name, s, channels, quality = result
    path = os.path.join(out_dir, name + ".ogg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    wav = path[:-4] + ".wav"
    lib.write_wav(wav, s, channels)
    lib.encode(wav, path, quality, name)
    return name, len(s) / channels / lib.RATE


def _bake_one(args):
    out_dir, job = args
    return _write(out_dir, _make(job))


def _clips(folder, base, variants):
    return [{"file": "%s/%s_%02d.ogg" % (folder, base, v), "gain": 1.0} for v in range(1, variants + 1)]


def manifest():
    def bucket(clips, play_offset=0.2, volume=1.0, loop=False):
        return {"clips": clips, "volume": volume, "playOffset": play_offset, "loop": loop}

    match = {k: bucket(_clips("match", e[0], e[2])) for k, e in MATCH.items()}
    ui = {k: bucket(_clips("ui", e[0], e[2]), play_offset=e[4]) for k, e in INTERFACE.items()}
    speech = {k: bucket([{"file": "commentary/%s_%02d.ogg" % (k.strip("_"), i), "gain": 1.0} for i in range(1, len(v) + 1)], 0)
              for k, v in commentary.lines().items()}
    stadium = {k: bucket([{"file": e[0] + ".ogg", "gain": 1.0}], 0, loop=e[3]) for k, e in CROWD.items() if k != "_bgMusic"}
    one = lambda section, key: section[key]["clips"]  # noqa: E731
    practice = {
        "StartWhistle": bucket(one(match, "RefereeShortWhistle")[:1], 0),
        "FinalWhistle": bucket(one(match, "RefereeLastWhistle")[:1], 0),
        "LossWhistle": bucket(one(match, "RefereeLongWhistle")[:1], 0),
        "Objective": bucket(one(ui, "Objective"), 0),
        "Slide": bucket(one(match, "PlayerSlideTackle")[:1], 0),
        "Buzzer": bucket(one(ui, "Buzzer"), 0),
        "Kick": bucket(one(match, "PlayerShoot")[:1], 0),
        "ButtonClick": bucket(one(ui, "Click")[:1], 0),
        "Cheer": bucket(one(stadium, "_goalcrowd"), 0),
        "Miss": bucket(one(stadium, "_crowdMiss"), 0),
    }
    return {
        "sets": {
            "match": {"group": "sfx", "buckets": match},
            "interface": {"group": "sfx", "buckets": ui},
            "commentary": {"group": "commentary", "buckets": speech},
            "crowd": {"group": "crowd", "buckets": stadium},
            "music": {"group": "music", "buckets": {"_bgMusic": bucket([{"file": CROWD["_bgMusic"][0] + ".ogg", "gain": 1.0}], 0, loop=True)}},
            "practice": {"group": "sfx", "buckets": practice},
            "penalty": {"group": "sfx", "buckets": {"Kick": bucket(one(match, "PlayerShoot"), 0)}},
            "menu": {"group": "sfx", "buckets": {"Click": bucket(one(ui, "Click"), 0)}},
        }
    }


def main(argv):
    out_dir = os.path.abspath(argv[1] if len(argv) > 1 else "content/audio")
    jobs_n = int(argv[argv.index("--jobs") + 1]) if "--jobs" in argv else os.cpu_count() or 4
    for tool in ("sox", "oggenc", "flite", "espeak-ng"):
        if shutil.which(tool) is None:
            sys.exit("bake audio needs %s (Debian: sox libsox-fmt-all flite espeak-ng vorbis-tools)" % tool)
    stage = tempfile.mkdtemp(prefix="audio-bake-")
    try:
        jobs = sorted(_job_list(), key=lambda j: j[0] not in [c[0] for c in CROWD.values()])  # long ones first
        with multiprocessing.Pool(jobs_n) as pool:
            done = pool.map(_bake_one, [(stage, j) for j in jobs], chunksize=1)
        with open(os.path.join(stage, "sounds.json"), "w", encoding="utf-8") as f:
            json.dump(manifest(), f, indent=2)
            f.write("\n")
        if os.path.isdir(out_dir):
            shutil.rmtree(out_dir)
        shutil.copytree(stage, out_dir)
    finally:
        shutil.rmtree(stage, ignore_errors=True)
    total = sum(os.path.getsize(os.path.join(d, f)) for d, _, fs in os.walk(out_dir) for f in fs)
    print("baked %d clips, %.1f s of sound, %.2f MB into %s" % (len(done), sum(t for _, t in done), total / 1e6, out_dir))


if __name__ == "__main__":
    main(sys.argv)
