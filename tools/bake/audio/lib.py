"""Shared pieces of the sound generators: sox as the synthesiser and filter bank, plain float arrays for
envelopes and for laying events out in time, and the Ogg encoder.

Every sox call runs with -R (repeatable noise), and every random choice comes from a Random seeded by the
clip's name, so the same sources always bake the same files."""

import array
import math
import os
import random
import subprocess
import zlib

RATE = 44100


def rng(name):
    """A random source of its own for each clip, so adding a clip never changes another."""
    return random.Random(zlib.crc32(name.encode("utf-8")))


def _run(cmd, data=None):
    p = subprocess.run(cmd, input=data, stdout=subprocess.PIPE, stderr=subprocess.PIPE, check=False)
    if p.returncode != 0:
        raise RuntimeError(" ".join(cmd) + "\n" + p.stderr.decode("utf-8", "replace"))
    return p.stdout


def _raw(channels=1):
    return ["-t", "f32", "-r", str(RATE), "-c", str(channels)]


def _to_array(data):
    a = array.array("f")
    a.frombytes(data)
    return a


def gen(seconds, *synth_args, effects=()):
    """Makes a mono sound with sox's synth (for example gen(0.1, "pinknoise")) through more sox effects."""
    cmd = ["sox", "-R", "-q", "-n"] + _raw() + ["-", "synth", "%.5f" % seconds] + [str(a) for a in synth_args]
    return _to_array(_run(cmd + [str(e) for e in effects]))


def fx(samples, *effects, channels=1, out_channels=None):
    """Runs samples through sox effects (filters, reverb, compression, pitch)."""
    out_channels = out_channels or channels
    cmd = ["sox", "-R", "-q"] + _raw(channels) + ["-"] + _raw(out_channels) + ["-"] + [str(e) for e in effects]
    return _to_array(_run(cmd, samples.tobytes()))


def read(path, channels=1):
    return _to_array(_run(["sox", "-R", "-q", path] + _raw(channels) + ["-"]))


def write_wav(path, samples, channels=1):
    _run(["sox", "-R", "-q"] + _raw(channels) + ["-", "-b", "16", path], samples.tobytes())


def silence(seconds, channels=1):
    return array.array("f", bytes(4 * channels * int(round(seconds * RATE))))


def tone(seconds, freq_at, amp_at=None):
    """A sine whose pitch (and loudness) follow functions of time: whistles, sweeps and sung vowels."""
    n = int(seconds * RATE)
    out = array.array("f", bytes(4 * n))
    phase = 0.0
    for i in range(n):
        t = i / RATE
        phase += 2 * math.pi * freq_at(t) / RATE
        out[i] = math.sin(phase) * (amp_at(t) if amp_at else 1.0)
    return out


def envelope(samples, attack, decay, hold=0.0, channels=1):
    """Linear attack, hold, then an exponential decay with time constant `decay` seconds."""
    n = len(samples) // channels
    a_n = max(1, int(attack * RATE))
    h_n = int(hold * RATE)
    k = math.exp(-1.0 / (decay * RATE)) if decay > 0 else 0.0
    g = 1.0
    for i in range(n):
        if i < a_n:
            e = i / a_n
        elif i < a_n + h_n:
            e = 1.0
        else:
            g *= k
            e = g
        for c in range(channels):
            samples[i * channels + c] *= e
    return fade_out(samples, 0.004, channels)


def fade_out(samples, seconds, channels=1):
    """A few milliseconds down to zero, so a cut-off tail never clicks."""
    n = len(samples) // channels
    f = min(n, max(1, int(seconds * RATE)))
    for i in range(f):
        g = i / f
        for c in range(channels):
            samples[(n - 1 - i) * channels + c] *= g
    return samples


def trim_tail(samples, floor_db=-70, channels=1, keep=0.02):
    """Drops the silent end of a one-shot, then fades the last few milliseconds."""
    floor = 10 ** (floor_db / 20)
    n = len(samples) // channels
    while n > 1 and all(abs(samples[(n - 1) * channels + c]) < floor for c in range(channels)):
        n -= 1
    n = min(len(samples) // channels, n + int(keep * RATE))
    return fade_out(array.array("f", samples[: n * channels]), 0.01, channels)


def shape(samples, points, channels=1):
    """Multiplies by a piecewise-linear gain curve [(seconds, gain), ...]."""
    n = len(samples) // channels
    j = 0
    for i in range(n):
        t = i / RATE
        while j + 1 < len(points) - 1 and t > points[j + 1][0]:
            j += 1
        (t0, g0), (t1, g1) = points[j], points[min(j + 1, len(points) - 1)]
        g = g1 if t >= t1 else g0 + (g1 - g0) * ((t - t0) / (t1 - t0) if t1 > t0 else 1.0)
        for c in range(channels):
            samples[i * channels + c] *= g
    return samples


def scale(samples, gain):
    return array.array("f", (s * gain for s in samples))


def add(dest, src, at_seconds=0.0, gain=1.0, channels=1, src_channels=1, pan=0.0, wrap=False):
    """Mixes src into dest at a time. A mono src into a stereo dest is panned (-1 left .. 1 right, equal power);
    with wrap the part that runs past the end comes back in at the start, for loops."""
    n_dest = len(dest) // channels
    start = int(round(at_seconds * RATE))
    if channels == 2 and src_channels == 1:
        left = gain * math.cos((pan + 1) * math.pi / 4)
        right = gain * math.sin((pan + 1) * math.pi / 4)
        for i, s in enumerate(src):
            j = start + i
            if j >= n_dest:
                if not wrap:
                    break
                j %= n_dest
            dest[2 * j] += s * left
            dest[2 * j + 1] += s * right
        return dest
    for i in range(len(src) // channels):
        j = start + i
        if j >= n_dest:
            if not wrap:
                break
            j %= n_dest
        for c in range(channels):
            dest[j * channels + c] += src[i * channels + c] * gain
    return dest


def peak(samples):
    return max((abs(s) for s in samples), default=0.0)


def rms(samples):
    if not samples:
        return 0.0
    return math.sqrt(sum(s * s for s in samples) / len(samples))


def db(x):
    return 20 * math.log10(max(x, 1e-9))


def normalize_peak(samples, peak_db):
    p = peak(samples)
    return scale(samples, (10 ** (peak_db / 20)) / p) if p > 0 else samples


def normalize_rms(samples, rms_db, ceiling_db=-1.5):
    """Sets the loudness, then keeps the peaks under the ceiling with a soft limiter."""
    r = rms(samples)
    out = scale(samples, (10 ** (rms_db / 20)) / r) if r > 0 else samples
    ceiling = 10 ** (ceiling_db / 20)
    if peak(out) > ceiling:
        knee = ceiling * 0.7
        span = ceiling - knee
        for i, s in enumerate(out):
            a = abs(s)
            if a > knee:
                out[i] = math.copysign(knee + span * math.tanh((a - knee) / span), s)
    return out


def loop_crossfade(samples, loop_seconds, fade_seconds, channels=1):
    """Makes a loop of loop_seconds out of a longer take: the material past the loop end is faded out over
    the start while the start fades in (equal power), so the end runs on into the start without a seam."""
    n = int(round(loop_seconds * RATE))
    f = int(round(fade_seconds * RATE))
    if len(samples) // channels < n + f:
        raise ValueError("take too short for its loop")
    out = array.array("f", samples[: n * channels])
    for i in range(f):
        x = i / f
        fin, fout = math.sin(x * math.pi / 2), math.cos(x * math.pi / 2)
        for c in range(channels):
            out[i * channels + c] = samples[i * channels + c] * fin + samples[(n + i) * channels + c] * fout
    return out


def encode(wav, ogg, quality, name):
    """Ogg Vorbis with a serial number from the clip's name, so the bytes depend on the sound alone."""
    serial = zlib.crc32(name.encode("utf-8")) & 0x7FFFFFFF
    _run(["oggenc", "-Q", "-q", str(quality), "-s", str(serial), "-o", ogg, wav])
    os.remove(wav)


def trim_head(samples, floor_db=-50, keep=0.03):
    """Drops the silence a synthesiser leaves before the first word, keeping a breath of lead-in."""
    floor = 10 ** (floor_db / 20) * peak(samples)
    i = 0
    while i < len(samples) and abs(samples[i]) < floor:
        i += 1
    return array.array("f", samples[max(0, i - int(keep * RATE)):])
