"""Clips of the penalty shoot-out and of practice, on the same skeleton. The penalty keeper's dives and the
kicker's run-up carry the figure (the pelvis travels): the shoot-out code does not move them."""
import math

import anim
import gait
import clips as C
from clips import add, keys, CLIPS
from poses import stand, ready, foot, arms_up, merge


def retime(src, name, length, marks, loop=False, events=()):
    """marks: [(new time, source time)]; the source clip played on a piecewise-linear clock."""
    fn = CLIPS[src]["fn"]

    def warp(t):
        pts = [(0.0, 0.0)] + marks + [(length, CLIPS[src]["length"])]
        for (a, sa), (b, sb) in zip(pts, pts[1:]):
            if t <= b:
                return sa + (sb - sa) * (t - a) / max(1e-6, b - a)
        return pts[-1][1]
    add(name, lambda t: fn(warp(t)), length, loop, events)


def copy(src, name, **over):
    c = dict(CLIPS[src])
    c.update(over)
    CLIPS[name] = c


# --- penalty keeper ------------------------------------------------------------------------------------
_gk = ready()
keys("Pen_Ready", 2.0, [(0.0, _gk), (1.0, merge(_gk, hips=(0, -0.02, -0.14), LeftUpperArm=(26, -20, 0), RightUpperArm=(26, -20, 0)))], loop=True)
copy("SideStepLeft", "Pen_MoveLeft")
copy("SideStepRight", "Pen_MoveRight")
for _side, _sgn in (("left", -1), ("right", 1)):
    for _h in ("up", "mid", "down"):
        keys("Pen_jump%s%s" % (_side, _h), 2.2, C._dive_keys(_sgn, _h, 1.7, 2.2))
keys("Pen_frontup", 1.2, [
    (0.0, _gk), (0.2, merge(_gk, hips=(0, 0, -0.22))),
    (0.45, arms_up(merge(stand(), hips=(0, 0, 0.32), Neck=(-15, 0, 0), LeftFootIK=foot("Left", -0.12, 0.05, 0.3, -40),
                         RightFootIK=foot("Right", 0.12, 0.05, 0.3, -40)), 170, -38, 10)),
    (0.75, merge(_gk, hips=(0, 0, -0.16))), (1.2, _gk)])
_chest = dict(LeftUpperArm=(60, -30, 25), RightUpperArm=(60, -30, 25), LeftLowerArm=(100, 0, 0), RightLowerArm=(100, 0, 0))
keys("Pen_frontmid", 1.2, [(0.0, _gk), (0.3, merge(_gk, hips=(0, 0.05, -0.1), hipsrot=(20, 0, 0), Spine=(15, 0, 0), **_chest)),
                           (1.2, merge(stand(), **_chest))])
keys("Pen_frontlow", 1.2, [(0.0, _gk), (0.3, merge(_gk, hips=(0, 0, -0.36), hipsrot=(45, 0, 0), Spine=(20, 0, 0),
                                                     LeftUpperArm=(50, -36, 10), RightUpperArm=(50, -36, 10), LeftLowerArm=(10, 0, 0),
                                                     RightLowerArm=(10, 0, 0))),
                           (0.7, merge(_gk, hips=(0, 0, -0.25), hipsrot=(30, 0, 0), **_chest)), (1.2, merge(stand(), **_chest))])

# --- penalty kicker: three strides from 2 m back, plant beside the ball (2 m ahead), strike at 0.6 s ----
_BALL_Y = -2.0
_run = dict(LeftUpperArm=(-30, -30, 0), RightUpperArm=(30, -30, 0), LeftLowerArm=(70, 0, 0), RightLowerArm=(70, 0, 0))
_run_b = dict(LeftUpperArm=(30, -30, 0), RightUpperArm=(-30, -30, 0), LeftLowerArm=(70, 0, 0), RightLowerArm=(70, 0, 0))
keys("Pen_Shoot", 1.4, [
    (0.0, stand()),
    (0.15, merge(stand(RightFootIK=foot("Right", 0.12, -0.55, 0.0, 5), LeftFootIK=foot("Left", -0.1, 0.0, 0.05, -30)),
                 hips=(0, -0.35, -0.04), hipsrot=(10, 0, 0), **_run)),
    (0.3, merge(stand(RightFootIK=foot("Right", 0.12, -0.6, 0.12, -30), LeftFootIK=foot("Left", -0.1, -1.1, 0.0, 5)),
                hips=(0, -0.95, -0.05), hipsrot=(10, 0, 0), **_run_b)),
    (0.45, merge(stand(LeftFootIK=foot("Left", -0.1, -1.1, 0.04, -30), RightFootIK=foot("Right", 0.14, -1.55, 0.0, 5)),
                 hips=(0, -1.45, -0.06), hipsrot=(8, 0, -8), **_run)),
    (0.52, merge(stand(LeftFootIK=foot("Left", -0.18, -1.9, 0.0, 8, 5), RightFootIK=foot("Right", 0.16, -1.45, 0.3, -60)),
                 hips=(-0.02, -1.72, -0.07), hipsrot=(6, 6, -14), LeftUpperArm=(10, 40, 0), RightUpperArm=(20, -10, 0))),
    (0.6, merge(stand(LeftFootIK=foot("Left", -0.18, -1.9, 0.0, 0, 5), RightFootIK=foot("Right", 0.06, _BALL_Y + 0.06, 0.08, -45)),
                hips=(-0.04, -1.8, -0.06), hipsrot=(4, 8, 6), Spine=(0, 6, 8), LeftUpperArm=(-10, 55, 0), RightUpperArm=(-20, -10, 0))),
    (0.8, merge(stand(LeftFootIK=foot("Left", -0.18, -1.9, 0.04, -25, 5), RightFootIK=foot("Right", 0.0, -2.45, 0.6, -30)),
                hips=(-0.03, -1.9, -0.03), hipsrot=(-6, 6, 12), Spine=(-4, 4, 10), LeftUpperArm=(-20, 55, 0), RightUpperArm=(-30, -15, 0))),
    (1.05, merge(stand(LeftFootIK=foot("Left", -0.14, -2.0, 0.0), RightFootIK=foot("Right", 0.12, -2.35)), hips=(0, -2.15, -0.04))),
    (1.4, merge(stand(LeftFootIK=foot("Left", -0.12, -2.3, yaw=8), RightFootIK=foot("Right", 0.12, -2.35, yaw=-8)), hips=(0, -2.3, -0.015))),
], events=[(0.6, "OnShootHitFoot")])
for i in range(5):
    copy("Win%d" % i, "Pen_Happy%d" % i)
copy("Lose1", "Pen_Sad")

# --- practice (timed waits in code, no events) -----------------------------------------------------------
retime("Pass_R", "Prac_Pass", 1.0, [(0.4, 0.15)])
retime("Shoot_R", "Prac_Shot", 1.15, [(0.4, 0.25)])
retime("LongBall_R", "Prac_CornerKick", 1.25, [(0.5, 0.25)])
retime("Tackling", "Prac_tackle", 1.0, [(0.6, 0.8)])
retime("Struggle", "Prac_stagger", 1.0, [])
keys("Prac_SideThrow", 2.1, [(0.0, stand()), (0.6, merge(C._tstand, **C._over)), (0.9, merge(C._tstand, **C._over))] +
     [(1.2 + t, CLIPS["Throw_R"]["fn"](t)) for t in (0.0, 0.14, 0.3, 0.5)] + [(2.1, stand())])
_trap_low = merge(stand(LeftFootIK=foot("Left", -0.14, 0.02, yaw=8)), RightFootIK=foot("Right", 0.1, -0.25, 0.12, 20, -50),
                  hips=(0, 0, -0.06), hipsrot=(10, 0, 0), Neck=(20, 0, 0), Head=(15, 0, 0), LeftUpperArm=(10, 20, 0), RightUpperArm=(10, 15, 0))
keys("Prac_recieveballLow", 2.0, [(0.0, stand()), (0.5, merge(stand(), Neck=(15, 0, 0))), (0.9, _trap_low),
                                  (1.2, merge(stand(), RightFootIK=foot("Right", 0.1, -0.1), Neck=(14, 0, 0))), (2.0, stand())])
_chest_trap = merge(stand(), hips=(0, 0.03, -0.05), hipsrot=(-14, 0, 0), Spine=(-10, 0, 0), Chest=(-8, 0, 0), Neck=(24, 0, 0), Head=(10, 0, 0),
                    LeftUpperArm=(20, 40, 0), RightUpperArm=(20, 40, 0), LeftLowerArm=(30, 0, 0), RightLowerArm=(30, 0, 0))
keys("Prac_recieveballHigh", 2.0, [(0.0, stand()), (0.5, merge(stand(), Neck=(-10, 0, 0))), (0.9, _chest_trap),
                                   (1.3, merge(stand(), Neck=(20, 0, 0), Head=(10, 0, 0))), (2.0, stand())])
copy("Walk", "Prac_IntroWalk")
copy("Win1", "Prac_Cheer")
copy("Lose0", "Prac_Defeat")
for i in range(5):
    copy("Win%d" % i, "Prac_WinAnim%d" % i)
