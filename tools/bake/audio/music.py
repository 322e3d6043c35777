"""The menu music: 24 bars at 120 a minute in A minor (48 s) that loop round to their start.

Three sections of eight bars (A, B, A with a fuller tune) over a four-chord progression; a pumping bass in
eighths, pads on the chords, a plucked lead and a drum kit of kick, snare, hats and claps. Notes are made by
sox's synthesiser, placed here, and every tail that runs past the end is wrapped to the start so the loop has
no seam."""

import math

from lib import RATE, add, envelope, fx, gen, silence, tone

BPM = 120
BEAT = 60.0 / BPM
BAR = 4 * BEAT
BARS = 24
LENGTH = BARS * BAR

# Chords by bar (root names, minor chords in lower case), two bars each.
PROGRESSION_A = ["a", "F", "C", "G"]
PROGRESSION_B = ["d", "a", "F", "E"]
CHORD_TONES = {"a": (57, 60, 64), "F": (53, 57, 60), "C": (48, 52, 55), "G": (55, 59, 62), "d": (50, 53, 57),
               "E": (52, 56, 59)}

# The tune: (beat in the 8-bar phrase, midi note, beats long).
TUNE_A = [(0, 76, 1), (1, 74, 0.5), (1.5, 72, 0.5), (2, 74, 1.5), (3.5, 72, 0.5), (4, 71, 1), (5, 72, 1), (6, 69, 2),
          (8, 72, 1), (9, 74, 0.5), (9.5, 76, 0.5), (10, 77, 1.5), (11.5, 76, 0.5), (12, 74, 2), (14, 72, 1), (15, 71, 1),
          (16, 72, 1), (17, 71, 0.5), (17.5, 69, 0.5), (18, 67, 1.5), (19.5, 69, 0.5), (20, 72, 2), (22, 71, 2),
          (24, 74, 1), (25, 72, 0.5), (25.5, 71, 0.5), (26, 67, 1), (27, 71, 1), (28, 69, 4)]
TUNE_B = [(0, 81, 2), (2, 79, 1), (3, 77, 1), (4, 76, 3), (7, 72, 1), (8, 76, 2), (10, 77, 1), (11, 76, 1), (12, 72, 4),
          (16, 77, 2), (18, 76, 1), (19, 74, 1), (20, 72, 2), (22, 69, 2), (24, 71, 2), (26, 74, 2), (28, 76, 2), (30, 80, 2)]


def hz(midi):
    return 440.0 * 2 ** ((midi - 69) / 12.0)


class Kit:
    """Drum and instrument sounds, each made once and reused."""

    def __init__(self):
        self._notes = {}
        self.kick = envelope(tone(0.35, lambda t: 48 + 110 * math.exp(-t / 0.025), None), 0.001, 0.09)
        add(self.kick, envelope(gen(0.01, "whitenoise", effects=("lowpass", "5000")), 0.0002, 0.002), 0, 0.3)
        body = envelope(tone(0.2, lambda t: 190 - 30 * min(1, t / 0.05), None), 0.001, 0.04)
        snap = envelope(gen(0.25, "whitenoise", effects=("sinc", "1500-9000")), 0.0005, 0.06)
        self.snare = add(add(silence(0.3), body, 0, 0.6), snap, 0, 0.7)
        self.hat = envelope(gen(0.08, "whitenoise", effects=("sinc", "7000-16000")), 0.0003, 0.012)
        self.open_hat = envelope(gen(0.3, "whitenoise", effects=("sinc", "6500-16000")), 0.001, 0.07)
        clap = silence(0.25)
        for k, d in enumerate((0.0, 0.011, 0.023)):
            add(clap, envelope(gen(0.2, "whitenoise", effects=("sinc", "900-5000")), 0.0003, 0.006 if k < 2 else 0.05), d)
        self.clap = clap

    def note(self, kind, midi, beats):
        key = (kind, midi, beats)
        if key not in self._notes:
            self._notes[key] = getattr(self, "_" + kind)(hz(midi), beats * BEAT)
        return self._notes[key]

    def _bass(self, f, length):
        s = gen(length + 0.05, "sawtooth", "%.2f" % f, "square", "%.2f" % (f * 0.5),
                effects=("remix", "-", "lowpass", "-1", "700", "lowpass", "900"))
        return envelope(s, 0.004, 0.35, hold=length * 0.5)

    def _pad(self, f, length):
        s = gen(length + 0.6, "sawtooth", "%.2f" % (f * 0.997), "sawtooth", "%.2f" % (f * 1.003),
                effects=("remix", "-", "lowpass", "-1", "1600", "lowpass", "2200", "gain", "-6"))
        return envelope(s, 0.25, 0.4, hold=length - 0.25)

    def _lead(self, f, length):
        s = gen(length + 0.4, "pluck", "%.2f" % f, effects=("overdrive", "4", "gain", "-6", "lowpass", "5000"))
        square = gen(length + 0.4, "square", "%.2f" % f, effects=("lowpass", "2500", "gain", "-14"))
        add(s, envelope(square, 0.01, 0.25, hold=length * 0.6), 0, 1.0)
        return envelope(s, 0.003, 0.3, hold=length * 0.7)


def _chords(section):
    return PROGRESSION_B if section == 1 else PROGRESSION_A


def compose():
    kit = Kit()
    tracks = {name: silence(LENGTH) for name in ("drums", "bass", "pad", "lead")}
    for bar in range(BARS):
        section, bar_in = divmod(bar, 8)
        chord = _chords(section)[bar_in // 2]
        root = CHORD_TONES[chord][0] - 12
        t0 = bar * BAR
        # Bass: eighths on the root, an octave jump on the off-beat of beat 3, a run into the next chord.
        for e in range(8):
            midi = root + (12 if e == 5 else 0) + (7 if (bar_in % 2 == 1 and e == 7) else 0)
            add(tracks["bass"], kit.note("bass", midi, 0.45), t0 + e * BEAT / 2, 0.55, wrap=True)
        if bar_in % 2 == 0:
            for midi in CHORD_TONES[chord]:
                add(tracks["pad"], kit.note("pad", midi, 8), t0, 0.16, wrap=True)
        # Drums: kick on 1 and 3 with a push before 3, snare and claps on 2 and 4, hats in eighths.
        fill = bar % 8 == 7
        for k in (0, 2, 2.5 if bar % 2 else 1.75):
            add(tracks["drums"], kit.kick, t0 + k * BEAT, 0.9, wrap=True)
        for k in (1, 3):
            add(tracks["drums"], kit.snare, t0 + k * BEAT, 0.55, wrap=True)
            add(tracks["drums"], kit.clap, t0 + k * BEAT + 0.004, 0.3, wrap=True)
        for e in range(8):
            hat = kit.open_hat if e % 2 == 1 and section == 2 else kit.hat
            add(tracks["drums"], hat, t0 + e * BEAT / 2, 0.22 if e % 2 else 0.14, wrap=True)
        if fill:
            for k in (3.25, 3.5, 3.75):
                add(tracks["drums"], kit.snare, t0 + k * BEAT, 0.35 + 0.1 * (k - 3.25) * 4, wrap=True)
    for section in range(3):
        tune = TUNE_B if section == 1 else TUNE_A
        for beat, midi, beats in tune:
            t = section * 8 * BAR + beat * BEAT
            add(tracks["lead"], kit.note("lead", midi, beats), t, 0.32, wrap=True)
            if section == 2:  # the last A doubles the tune an octave down
                add(tracks["lead"], kit.note("lead", midi - 12, beats), t, 0.18, wrap=True)
    return tracks


def menu_music(name):
    tracks = compose()
    placement = {"drums": (0.0, 1.0), "bass": (0.0, 0.9), "pad": (0.0, 1.0), "lead": (0.15, 0.9)}
    out = silence(LENGTH, 2)
    for track, (pan, gain) in placement.items():
        if track == "pad":
            wide = fx(tracks[track], "remix", "1", "1", "chorus", "0.7", "0.9", "55", "0.4", "0.25", "2", "-t", out_channels=2)
            add(out, wide[: len(out)], 0, gain, channels=2, src_channels=2)
            continue
        if track == "lead":
            tracks[track] = _echo(tracks[track])
        add(out, tracks[track], 0, gain, channels=2, pan=pan)
    # Compressed three times over and the middle kept, so the compressor's state at the loop point is the same
    # on both sides of it.
    n = len(out)
    squeezed = fx(out + out + out, "compand", "0.01,0.2", "6:-30,-20,-10,-8,0,-4", "0", "-90", "0.01", channels=2)
    return squeezed[n: 2 * n]


def _echo(s):
    """A dotted-eighth echo that wraps round the loop like everything else."""
    out = silence(LENGTH)
    add(out, s, 0, 1.0)
    for k, g in ((1, 0.35), (2, 0.15)):
        add(out, s, k * 0.75 * BEAT, g, wrap=True)
    return out
