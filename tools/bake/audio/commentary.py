"""The commentator: lines rendered by flite's awb voice, the cleanest of Debian's voices (measured: strong
1-4 kHz presence, little hiss above 4.5 kHz, clear harmonics), spoken a little faster and higher than its
resting delivery for a broadcast lift, then shaped like a booth microphone: low cut, less box, more presence,
light compression and a short room, so it cuts through the crowd."""

import json
import os

from lib import add, fx, silence
from voice import flite

LINES = os.path.join(os.path.dirname(__file__), "commentary_lines.json")


def lines():
    with open(LINES, encoding="utf-8") as f:
        return json.load(f)


def excited(text):
    return text.endswith("!")


def line(text):
    lift = excited(text)
    s = flite(text, voice="awb", stretch=0.86 if lift else 0.92, f0_mean=135 if lift else 120, f0_range=32 if lift else 22)
    s = fx(s, "pitch", "60" if lift else "0",
           "highpass", "110", "equalizer", "350", "1.2q", "-3", "equalizer", "2800", "1q", "5",
           "equalizer", "5500", "1.5q", "2", "compand", "0.005,0.12", "6:-40,-40,-25,-18,-10,-8,0,-5", "0", "-60", "0.005",
           "compand", "0.001,0.05", "3:-20,-20,-6,-12,0,-14", "-4", "-60", "0.002")
    room = fx(s, "pad", "0", "0.4", "reverb", "-w", "25", "60", "35", "100", "5")
    out = add(s + silence(0.4), room, 0, 0.12)
    return out
