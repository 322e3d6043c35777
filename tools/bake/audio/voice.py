"""The speech synthesisers, as sound sources: the commentator's voice and the voices in the crowd."""

import os
import subprocess
import tempfile

from lib import read


def _render(cmd_for):
    fd, path = tempfile.mkstemp(suffix=".wav")
    os.close(fd)
    try:
        subprocess.run(cmd_for(path), check=True, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        return read(path)
    finally:
        os.remove(path)


def espeak(text, pitch=50, speed=175, voice="en-gb", amplitude=100):
    return _render(lambda p: ["espeak-ng", "-v", voice, "-p", str(pitch), "-s", str(speed), "-a", str(amplitude), "-w", p, text])


def flite(text, voice="awb", stretch=1.0, f0_mean=None, f0_range=None):
    def cmd(p):
        c = ["flite", "-voice", voice, "--setf", "duration_stretch=%.3f" % stretch]
        if f0_mean:
            c += ["--setf", "int_f0_target_mean=%d" % f0_mean]
        if f0_range:
            c += ["--setf", "int_f0_target_stddev=%d" % f0_range]
        return c + ["-t", text, "-o", p]
    return _render(cmd)
