"""The stadium: a murmuring bed that loops, the goal roar, the groan of a near miss and the tension layer.

A crowd is many people far away: broadband noise shaped like voices for the mass of them, a few hundred
synthetic voices for the texture (babble, chants, shouts), hand claps, and a large damped room over all of
it. Loops are built either by wrapping events round the loop point or, for continuous layers, by fading a
longer take's tail into its head (lib.loop_crossfade)."""

import math

from lib import RATE, add, envelope, fx, gen, loop_crossfade, rng, shape, silence, tone
from voice import espeak

BABBLE_WORDS = ("come on", "get in there", "go on", "pass it", "shoot", "yes", "no no", "man on", "unlucky",
                "referee", "what was that", "hey", "move it", "run", "get up", "keep going", "now",
                "cross it", "over here", "wide", "push up", "nice", "well done", "away")


def _stereo_noise(seconds, colour, band):
    """Two uncorrelated noises through gentle filters: a crowd's spectrum falls away, it has no walls."""
    lo, hi = band.split("-")
    shaping = ("highpass", lo, "lowpass", hi, "lowpass", str(int(hi) * 2))
    left = gen(seconds, colour, effects=shaping)
    right = gen(seconds, colour, effects=("reverse",) + shaping)
    out = silence(seconds, 2)
    out[0::2] = left[: len(out) // 2]
    out[1::2] = right[: len(out) // 2]
    return out


def _swells(r, seconds, lo, hi, every):
    """Slow random rises and falls of a crowd's mass noise."""
    pts, t = [(0.0, r.uniform(lo, hi))], 0.0
    while t < seconds:
        t += every * r.uniform(0.6, 1.4)
        pts.append((t, r.uniform(lo, hi)))
    return pts


def _voices(r, count, words, pitch=(15, 75), speed=(150, 230), distance=3200):
    """Distant voices: synthetic speech dulled by distance, each pitched as someone else."""
    out = []
    for _ in range(count):
        s = espeak(r.choice(words), pitch=r.randint(*pitch), speed=r.randint(*speed),
                   voice=r.choice(("en-gb", "en-us", "en-gb-scotland", "en-gb-x-rp")))
        out.append(fx(s, "pitch", str(r.randint(-350, 250)), "lowpass", str(distance), "highpass", "180"))
    return out


def clap(r):
    s = gen(0.08, "whitenoise", effects=("sinc", "%d-%d" % (r.randint(700, 1100), r.randint(2600, 3600))))
    return envelope(s, 0.0004, r.uniform(0.004, 0.008))


def _room(stereo, wet_db=-6, size=80, loop=False):
    """The stadium's big, soft room over a stereo layer. A loop is reverberated twice over and its second
    pass kept, so the echoes of its end are heard over its start."""
    n = len(stereo)
    wet = fx(stereo + stereo if loop else stereo, "reverb", "-w", "60", "60", str(size), "100", "20", channels=2)
    wet = wet[n: 2 * n] if loop else wet[:n]
    return add(stereo, wet, 0, 10 ** (wet_db / 20), channels=2, src_channels=2)


def _chant(r, seconds, phrase, bpm, repeats, people=18):
    """A terrace chant: the same short phrase shouted by many voices slightly out of time and tune."""
    beat = 60.0 / bpm
    out = silence(seconds, 2)
    lines = [espeak(phrase, pitch=r.randint(20, 60), speed=r.randint(130, 150), voice=r.choice(("en-gb", "en-us")))
             for _ in range(6)]
    for p in range(people):
        line = fx(r.choice(lines), "pitch", str(r.randint(-300, 200)), "lowpass", "2800", "highpass", "200")
        pan = r.uniform(-0.9, 0.9)
        for k in range(repeats):
            add(out, line, k * beat * 4 + r.uniform(-0.06, 0.06), 0.12, channels=2, pan=pan)
    return out


def bed(name, loop_seconds=24.0, fade=4.0):
    """The crowd during play: an even murmur with talk, the odd shout, claps and a distant chant."""
    r = rng(name)
    take = loop_seconds + fade
    mass = _stereo_noise(take, "pinknoise", "250-2600")
    shape(mass, _swells(r, take, 0.2, 0.32, 1.8), channels=2)
    low = _stereo_noise(take, "brownnoise", "40-220")
    out = add(mass, low, 0, 0.2, channels=2, src_channels=2)
    out = loop_crossfade(out, loop_seconds, fade, channels=2)
    scale_voices = 0.3
    for v in _voices(r, 90, BABBLE_WORDS):
        add(out, v, r.uniform(0, loop_seconds), scale_voices * r.uniform(0.5, 1.2), channels=2,
            pan=r.uniform(-1, 1), wrap=True)
    for _ in range(3):  # little rounds of applause for a good touch somewhere
        t0 = r.uniform(0, loop_seconds)
        for _ in range(r.randint(15, 40)):
            add(out, clap(r), t0 + r.uniform(0, 1.6), r.uniform(0.1, 0.3), channels=2, pan=r.uniform(-1, 1), wrap=True)
    chant = _chant(r, 9.0, "here we go, here we go", 100, 2)
    add(out, fx(chant, "gain", "-4", channels=2), r.uniform(0, loop_seconds), 1.0, channels=2, src_channels=2, wrap=True)
    return _room(out, -8, loop=True)


def tension(name, loop_seconds=16.0, fade=3.0):
    """The ball near a goal: the murmur climbs, the crowd claps in time to a big drum."""
    r = rng(name)
    take = loop_seconds + fade
    mass = _stereo_noise(take, "pinknoise", "300-3200")
    shape(mass, _swells(r, take, 0.25, 0.35, 1.0), channels=2)
    out = loop_crossfade(mass, loop_seconds, fade, channels=2)
    beat = 0.5  # 120 a minute: 32 beats to the loop
    drum = fx(tone(0.5, lambda t: 55 + 35 * math.exp(-t / 0.04), lambda t: math.exp(-t / 0.12)), "lowpass", "400")
    for k in range(int(loop_seconds / beat)):
        t = k * beat
        if k % 2 == 0:
            add(out, drum, t, 0.6, channels=2, pan=0.1, wrap=True)
        for _ in range(40):
            add(out, clap(r), t + 0.25 + r.gauss(0, 0.018), r.uniform(0.06, 0.14), channels=2, pan=r.uniform(-1, 1), wrap=True)
    for v in _voices(r, 30, ("go on", "come on", "now", "shoot", "yes", "get it in", "hit it"), pitch=(30, 85)):
        add(out, v, r.uniform(0, loop_seconds), 0.25, channels=2, pan=r.uniform(-1, 1), wrap=True)
    return _room(out, -8, loop=True)


def _shouts(r, out, count, words, start, spread, gain, pitch=(30, 90)):
    for v in _voices(r, count, words, pitch=pitch, speed=(120, 170), distance=3800):
        add(out, v, start + abs(r.gauss(0, spread)), gain * r.uniform(0.6, 1.2), channels=2, pan=r.uniform(-1, 1))


def _sung(seconds, f_start, f_end, formants, attack, hold, tau):
    """A held vowel, 'ooh' or 'aah': a buzz gliding in pitch through the vowel's formants."""
    eq = []
    for f, q, g in formants:
        eq += ["equalizer", str(f), str(q) + "q", str(g)]
    s = gen(seconds, "sawtooth", "%.1f:%.1f" % (f_start, f_end), effects=tuple(eq) + ("lowpass", "3000", "gain", "-12"))
    return envelope(s, attack, tau, hold)


def goal_cheer(name, seconds=7.5):
    """The roar of a goal: an instant surge, shouts and sung 'aah', applause, then a slow settle."""
    r = rng(name)
    out = _stereo_noise(seconds, "pinknoise", "250-4500")
    shape(out, [(0, 0.03), (0.35, 0.35), (3.8, 0.3), (6.0, 0.15), (seconds, 0.0)], channels=2)
    for _ in range(28):
        f0 = r.uniform(140, 320)
        v = _sung(3.6, f0, f0 * 1.06, ((750, 2, 9), (1200, 2, 6)), 0.15, 1.0, 0.7)
        add(out, v, r.uniform(0.05, 0.5), 0.12, channels=2, pan=r.uniform(-1, 1))
    _shouts(r, out, 40, ("yes", "yeah", "goal", "get in", "come on", "what a goal"), 0.1, 0.8, 0.35)
    for _ in range(500):
        t = 1.0 + r.uniform(0, 5.5)
        add(out, clap(r), t, 0.25 * max(0.0, 1 - (t - 1.0) / 6.0), channels=2, pan=r.uniform(-1, 1))
    out = _room(out, -7)
    return shape(out, [(0, 1), (seconds - 1.2, 1), (seconds, 0)], channels=2)


def miss_groan(name, seconds=3.0):
    """'Ooh': a crowd drawing breath as the ball goes close, its pitch falling away."""
    r = rng(name)
    out = _stereo_noise(seconds, "pinknoise", "200-2200")
    shape(out, [(0, 0.0), (0.25, 0.12), (0.8, 0.08), (seconds, 0.0)], channels=2)
    for _ in range(30):
        f0 = r.uniform(130, 300)
        v = _sung(2.6, f0 * 1.08, f0 * 0.84, ((350, 2.5, 10), (800, 2.5, 5)), 0.12, 0.3, 0.55)
        add(out, v, r.uniform(0.0, 0.25), 0.12, channels=2, pan=r.uniform(-1, 1))
    _shouts(r, out, 12, ("oh", "no", "unlucky", "so close"), 0.6, 0.5, 0.2, pitch=(20, 60))
    out = _room(out, -7)
    return shape(out, [(0, 1), (seconds - 0.6, 1), (seconds, 0)], channels=2)
