"""Keeps the hands of the close-up clips out of the face: the celebrations, the disappointments and the menu's
idle are seen from a metre or two, where a fist that passes through the head shows at once."""
from mathutils import Vector

import anim

CLOSE_UP = ("Win", "Lose", "CheerLayer", "DejectedLayer", "MenuIdle", "Pen_Happy", "Pen_Sad", "Prac_Cheer",
            "Prac_Defeat", "Prac_WinAnim")
# The head as the hands must keep out of it: an ellipsoid round the cranium and the face, nose included, in the
# head bone's frame; and how far out of it (in its own units) the wrist and the hand must stay.
HEAD_CENTRE = Vector((0.0, -0.01, 1.70))
HEAD_SEMI = Vector((0.095, 0.125, 0.13))
CLEARANCE = 1.3


def closest(fn, length, fps=30):
    """The smallest scaled distance of either hand (wrist, palm, fingertips) from the head over a clip, and when."""
    rest = anim.rest()
    best, when = 1e9, 0.0
    for i in range(int(length * fps) + 1):
        t = min(length, i / fps)
        W, P = anim.solve_pose(fn(t))
        to_head = W["Head"].inverted()
        for side in ("Left", "Right"):
            bone = side + "Hand"
            _, head, tail = rest[bone]
            for f in (0.0, 0.5, 0.9):
                p = P[bone] + W[bone] @ ((tail - head) * f)
                q = to_head @ (p - P["Head"]) + rest["Head"][1] - HEAD_CENTRE
                d = Vector((q.x / HEAD_SEMI.x, q.y / HEAD_SEMI.y, q.z / HEAD_SEMI.z)).length
                if d < best:
                    best, when = d, t
    return best, when


def check(clips):
    errors = []
    for name, c in clips.items():
        if name.startswith(CLOSE_UP):
            d, t = closest(c["fn"], c["length"])
            if d < CLEARANCE:
                errors.append("%s: a hand comes into the face at %.2f s (%.2f of the head's size, at least %.1f)" % (name, t, d, CLEARANCE))
    return errors
