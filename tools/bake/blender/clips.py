"""Every clip of the footballer: locomotion from gaits, the rest authored as key poses.

CLIPS[name] = dict(fn=t -> pose, length, loop, events=[(time, name)], speed=authored m/s or None).
"""
import math

import anim
import gait
from poses import stand, ready, foot, arms_up, merge

CLIPS = {}
BALL_HIT = "BallHitEvent"


def add(name, fn, length, loop=False, events=(), speed=None):
    CLIPS[name] = dict(fn=fn, length=length, loop=loop, events=list(events), speed=speed)


def keys(name, length, ks, loop=False, events=(), mirror_as=None, speed=None):
    ks = sorted(ks, key=lambda k: k[0])
    if loop and ks[-1][0] < length:
        ks = ks + [(length, ks[0][1])]
    add(name, lambda t, ks=ks: anim.sample_keys(ks, t, loop), length, loop, events, speed)
    if mirror_as:
        mk = [(t, anim.mirror(p)) for t, p in ks]
        add(mirror_as, lambda t, ks=mk: anim.sample_keys(ks, t, loop), length, loop, events, speed)


# --- locomotion ----------------------------------------------------------------------------------------
for _n, _g in gait.GAITS.items():
    add(_n, _g.pose, _g.length, True, speed=_g.speed)


def _idle(t, amp=1.0):
    b = math.sin(2 * math.pi * t / 4.0)
    w = math.sin(2 * math.pi * t / 8.0)
    p = stand(hips=(0.012 * w * amp, 0.0, -0.015 - 0.004 * b), hipsrot=(0, 1.5 * w * amp, 0),
              Spine=(2 + 0.8 * b, -1 * w, 0), Chest=(1 + 1.2 * b, -1 * w, 0), Head=(0, 0, 6 * math.sin(2 * math.pi * t / 8.0 + 1.0) * amp))
    p["LeftUpperArm"] = (4 + 1.5 * b, -37 + 1.5 * b, 4)
    p["RightUpperArm"] = (4 - 1.5 * b, -37 + 1.5 * b, 4)
    return p


add("Idle", _idle, 8.0, True, speed=0.0)
add("MenuIdle", lambda t: merge(_idle(t, 1.6), LeftUpperArm=(2, -40, 10), RightUpperArm=(2, -40, 10)), 8.0, True)

# --- kicks (right foot authored, left mirrored). The ball waits at (0, -0.35, 0.11). ---------------------
SUPPORT_PASS = foot("Left", -0.16, -0.22, yaw=5)


def _kick_keys(contact_t, back, hit, thru, land, lean_back=0.0, arm_out=25, dur=0.8):
    base = stand(LeftFootIK=SUPPORT_PASS)
    k0 = stand()
    t_back = contact_t * 0.55
    return [
        (0.0, merge(k0, hips=(0.0, -0.02, -0.03), hipsrot=(6, 0, 0))),
        (t_back, merge(base, RightFootIK=back, hips=(-0.03, -0.08, -0.06), hipsrot=(8, 6, -14), Spine=(4, 4, -10),
                       LeftUpperArm=(10, arm_out, 0), RightUpperArm=(30, -20, 0), Head=(18, 0, 0))),
        (contact_t, merge(base, RightFootIK=hit, hips=(-0.04, -0.14, -0.06), hipsrot=(10 - lean_back, 8, 4), Spine=(2 - lean_back, 6, 8),
                          LeftUpperArm=(-10, arm_out + 15, 0), RightUpperArm=(-20, -10, 0), LeftLowerArm=(30, 0, 0), Head=(22, 0, 0))),
        (contact_t + 0.15, merge(base, RightFootIK=thru, hips=(-0.03, -0.15, -0.04), hipsrot=(4 - lean_back, 6, 12), Spine=(0, 4, 10),
                                 LeftUpperArm=(-20, arm_out + 10, 0), RightUpperArm=(-30, -15, 0), Head=(12, 0, 0))),
        (dur * 0.75, merge(base, RightFootIK=land, hips=(0.0, -0.1, -0.03), hipsrot=(4, 0, 2))),
        (dur, merge(stand(), hips=(0.0, 0.0, -0.02))),
    ]


keys("Pass_R", 0.75, _kick_keys(0.15, foot("Right", 0.16, 0.22, 0.1, -30), foot("Right", 0.04, -0.3, 0.06, 0, -65),
                                foot("Right", 0.0, -0.52, 0.14, 5, -45), foot("Right", 0.12, -0.05), dur=0.75),
     events=[(0.15, BALL_HIT)], mirror_as="Pass_L")
keys("LongBall_R", 1.0, _kick_keys(0.25, foot("Right", 0.15, 0.38, 0.28, -55), foot("Right", 0.07, -0.3, 0.05, -25, -20),
                                   foot("Right", 0.02, -0.75, 0.55, -10, -10), foot("Right", 0.12, -0.35), lean_back=14, arm_out=40, dur=1.0),
     events=[(0.25, BALL_HIT)], mirror_as="LongBall_L")
keys("Shoot_R", 1.0, _kick_keys(0.25, foot("Right", 0.14, 0.42, 0.36, -65), foot("Right", 0.06, -0.28, 0.08, -45, -5),
                                foot("Right", 0.0, -0.72, 0.6, -30, 0), foot("Right", 0.1, -0.45), lean_back=6, arm_out=45, dur=1.0),
     events=[(0.25, BALL_HIT)], mirror_as="Shoot_L")

# Keeper's drop kick: the ball held at the chest is let go and struck on the half-volley.
_hold = dict(LeftUpperArm=(55, -30, 20), RightUpperArm=(55, -30, 20), LeftLowerArm=(70, 0, 0), RightLowerArm=(70, 0, 0))
keys("GKDegage_R", 1.1, [
    (0.0, merge(stand(), **_hold)),
    (0.15, merge(stand(LeftFootIK=foot("Left", -0.12, -0.25, yaw=5)), RightFootIK=foot("Right", 0.14, 0.3, 0.25, -50),
                 hips=(0, -0.1, -0.05), hipsrot=(10, 4, -10), LeftUpperArm=(70, -10, 0), RightUpperArm=(40, -10, 0))),
    (0.3, merge(stand(LeftFootIK=foot("Left", -0.12, -0.25, yaw=5)), RightFootIK=foot("Right", 0.06, -0.45, 0.35, -40),
                hips=(0, -0.15, -0.04), hipsrot=(-4, 6, 6), Spine=(-6, 4, 8), LeftUpperArm=(40, 40, 0), RightUpperArm=(-20, 10, 0))),
    (0.5, merge(stand(LeftFootIK=foot("Left", -0.12, -0.25, 0.04, -20, 5)), RightFootIK=foot("Right", 0.04, -0.85, 0.9, -20),
                hips=(0, -0.18, 0.02), hipsrot=(-12, 6, 12), Spine=(-8, 4, 8), LeftUpperArm=(10, 50, 0), RightUpperArm=(-40, 10, 0))),
    (0.8, merge(stand(LeftFootIK=foot("Left", -0.12, -0.25)), RightFootIK=foot("Right", 0.12, -0.4), hips=(0, -0.15, -0.03))),
    (1.1, stand()),
], events=[(0.3, BALL_HIT)], mirror_as="GKDegage_L")

# Headers: jump and nod into the ball at the top; volley: side-on swing of the leg at hip height.
keys("Header_R", 0.75, [
    (0.0, merge(ready(), hips=(0, 0, -0.14), LeftUpperArm=(-20, -10, 0), RightUpperArm=(-20, -10, 0))),
    (0.08, merge(stand(), hips=(0, 0, 0.06), hipsrot=(-6, 0, 0), Spine=(-10, 0, 0), Chest=(-8, 0, 0), Neck=(-10, 0, 0), Head=(-12, 0, 8),
                 LeftUpperArm=(60, 10, 0), RightUpperArm=(60, 10, 0), LeftLowerArm=(60, 0, 0), RightLowerArm=(60, 0, 0),
                 LeftFootIK=foot("Left", -0.12, 0.05, 0.06, -30), RightFootIK=foot("Right", 0.12, 0.05, 0.06, -30))),
    (0.15, merge(stand(), hips=(0, -0.02, 0.2), hipsrot=(8, 0, 0), Spine=(12, 0, 0), Chest=(10, 0, 0), Neck=(12, 0, -10), Head=(14, 0, -14),
                 LeftUpperArm=(40, 30, 0), RightUpperArm=(40, 30, 0), LeftLowerArm=(70, 0, 0), RightLowerArm=(70, 0, 0),
                 LeftFootIK=foot("Left", -0.12, 0.12, 0.22, -35), RightFootIK=foot("Right", 0.12, 0.1, 0.2, -35))),
    (0.4, merge(ready(), hips=(0, -0.02, -0.1), LeftUpperArm=(20, 10, 0), RightUpperArm=(20, 10, 0))),
    (0.75, stand()),
], events=[(0.15, BALL_HIT)], mirror_as="Header_L")
keys("GroundHeader_R", 0.6, [
    (0.0, stand()),
    (0.15, merge(ready(), hips=(0, -0.1, -0.2), hipsrot=(40, 0, 0), Spine=(15, 0, 0), Chest=(8, 0, -6), Neck=(-25, 0, -10), Head=(-10, 0, -10),
                 LeftUpperArm=(-30, 20, 0), RightUpperArm=(-30, 20, 0),
                 LeftFootIK=foot("Left", -0.16, 0.1, 0, 0, 10), RightFootIK=foot("Right", 0.16, 0.25, 0.03, -30, -10))),
    (0.35, merge(ready(), hips=(0, -0.06, -0.1), hipsrot=(20, 0, 0), RightFootIK=foot("Right", 0.16, 0.1))),
    (0.6, stand()),
], events=[(0.15, BALL_HIT)], mirror_as="GroundHeader_L")
keys("Volley_R", 0.9, [
    (0.0, stand()),
    (0.07, merge(stand(LeftFootIK=foot("Left", -0.16, -0.1, yaw=10)), RightFootIK=foot("Right", 0.3, 0.25, 0.35, -40, -20),
                 hips=(-0.04, 0, -0.06), hipsrot=(0, 12, -20), Spine=(0, 10, -10), LeftUpperArm=(20, 30, 0), RightUpperArm=(10, 40, 0))),
    (0.15, merge(stand(LeftFootIK=foot("Left", -0.16, -0.1, yaw=10)), RightFootIK=foot("Right", 0.1, -0.5, 0.7, -40, -40),
                 hips=(-0.08, -0.02, -0.08), hipsrot=(0, 28, 10), Spine=(4, 14, 16), Head=(10, 0, 10),
                 LeftUpperArm=(0, 60, 0), RightUpperArm=(40, 50, 0))),
    (0.35, merge(stand(LeftFootIK=foot("Left", -0.16, -0.1, yaw=10)), RightFootIK=foot("Right", -0.2, -0.6, 0.4, -30, -60),
                 hips=(-0.05, -0.02, -0.06), hipsrot=(0, 16, 30), Spine=(4, 6, 16), LeftUpperArm=(-10, 40, 0), RightUpperArm=(50, 20, 0))),
    (0.6, merge(stand(), RightFootIK=foot("Right", 0.05, -0.3), hips=(0, -0.05, -0.03), hipsrot=(2, 0, 10))),
    (0.9, stand()),
], events=[(0.15, BALL_HIT)], mirror_as="Volley_L")

# Throw-in: the ball overhead in both hands; arch back, whip forward, let go at 0.3 s.
_over = dict(LeftUpperArm=(165, -38, 0), RightUpperArm=(165, -38, 0), LeftLowerArm=(75, 0, -20), RightLowerArm=(75, 0, -20))
_tstand = stand(LeftFootIK=foot("Left", -0.13, -0.12, yaw=6), RightFootIK=foot("Right", 0.13, 0.14, 0.0, -15, -6))
keys("ThrowInIdle", 3.0, [
    (0.0, merge(_tstand, **_over)),
    (1.5, merge(_tstand, hips=(0, 0, -0.025), Spine=(-3, 0, 0), Chest=(-4, 0, 0), **_over)),
], loop=True)
keys("Throw_R", 0.9, [
    (0.0, merge(_tstand, **_over)),
    (0.14, merge(_tstand, hips=(0, 0.04, -0.03), hipsrot=(-8, 0, 0), Spine=(-12, 0, 0), Chest=(-14, 0, 0), Neck=(-10, 0, 0),
                 LeftUpperArm=(185, -38, 0), RightUpperArm=(185, -38, 0), LeftLowerArm=(100, 0, -20), RightLowerArm=(100, 0, -20))),
    (0.3, merge(_tstand, hips=(0, -0.04, -0.02), hipsrot=(6, 0, 0), Spine=(10, 0, 0), Chest=(10, 0, 0),
                LeftUpperArm=(150, -38, 0), RightUpperArm=(150, -38, 0), LeftLowerArm=(15, 0, 0), RightLowerArm=(15, 0, 0))),
    (0.5, merge(_tstand, hips=(0, -0.06, -0.03), hipsrot=(12, 0, 0), Spine=(12, 0, 0), Chest=(8, 0, 0),
                LeftUpperArm=(90, -30, 0), RightUpperArm=(90, -30, 0), LeftLowerArm=(10, 0, 0), RightLowerArm=(10, 0, 0))),
    (0.9, stand()),
], events=[(0.3, BALL_HIT)], mirror_as="Throw_L")

# --- duels ---------------------------------------------------------------------------------------------
_sit = dict(hips=(0.0, -0.2, -0.68), hipsrot=(-35, 0, 0), Spine=(12, 0, 0), Chest=(10, 0, 0), Neck=(10, 0, 0), Head=(8, 0, 0),
            LeftUpperArm=(-30, 30, 0), RightUpperArm=(20, 20, 0), LeftLowerArm=(20, 0, 0), RightLowerArm=(40, 0, 0))
keys("Tackling", 1.2, [
    (0.0, merge(stand(), hips=(0, 0, -0.05), hipsrot=(12, 0, 0))),
    (0.15, merge(stand(), hips=(0, -0.1, -0.35), hipsrot=(-10, 0, 0), LeftFootIK=foot("Left", -0.1, 0.2, 0.0, 0, 20),
                 RightFootIK=foot("Right", 0.12, -0.55, 0.05, 10, -10), LeftUpperArm=(-10, 30, 0), RightUpperArm=(10, 30, 0))),
    (0.3, merge(stand(), LeftFootIK=foot("Left", -0.18, 0.25, 0.02, -60, 40), RightFootIK=foot("Right", 0.1, -0.85, 0.03, 20, -10), **_sit)),
    (0.8, merge(stand(), LeftFootIK=foot("Left", -0.18, 0.22, 0.02, -60, 40), RightFootIK=foot("Right", 0.1, -0.8, 0.03, 20, -10), **_sit)),
    (1.0, merge(stand(), hips=(0, -0.05, -0.4), hipsrot=(30, 0, 0), Spine=(15, 0, 0), LeftFootIK=foot("Left", -0.14, 0.05, 0, 0, 10),
                RightFootIK=foot("Right", 0.14, -0.2, 0, 0, -10), LeftUpperArm=(30, -10, 0), RightUpperArm=(30, -10, 0))),
    (1.2, stand()),
])
# Tackled: fall on the back, lie, get up (legs follow the body: no foot targets here).
_up = dict(stand())
for _k in ("LeftFootIK", "RightFootIK"):
    _up.pop(_k)
_lie = dict(hips=(0.0, 0.62, -0.8), hipsrot=(-88, 0, 6), Spine=(-4, 0, 0), Chest=(-2, 0, 0), Neck=(8, 0, 10), Head=(6, 0, 14),
            LeftUpperArm=(-10, 50, 0), RightUpperArm=(30, 60, 0), LeftLowerArm=(30, 0, 0), RightLowerArm=(60, 0, 0),
            LeftUpperLeg=(6, 8, 0), RightUpperLeg=(30, 4, 0), LeftLowerLeg=(10, 0, 0), RightLowerLeg=(50, 0, 0))
keys("Tackled", 2.25, [
    (0.0, merge(_up, hipsrot=(10, 0, 0))),
    (0.15, merge(_up, hips=(0.0, 0.1, -0.1), hipsrot=(-20, 0, 10), Spine=(-10, 0, 0), LeftUpperLeg=(40, 0, 0), RightUpperLeg=(-10, 0, 0),
                 LeftLowerLeg=(30, 0, 0), LeftUpperArm=(60, 40, 0), RightUpperArm=(80, 40, 0))),
    (0.42, merge(_up, hips=(0.0, 0.5, -0.72), hipsrot=(-80, 0, 8), LeftUpperLeg=(40, 6, 0), RightUpperLeg=(60, 4, 0),
                 LeftLowerLeg=(30, 0, 0), RightLowerLeg=(40, 0, 0), LeftUpperArm=(40, 60, 0), RightUpperArm=(60, 60, 0))),
    (0.55, merge(_up, **_lie)),
    (1.3, merge(_up, **merge(_lie, Head=(14, 0, 0), Neck=(14, 0, 0)))),
    (1.6, merge(_up, hips=(0.0, 0.3, -0.44), hipsrot=(-10, 0, 0), Spine=(30, 0, 0), Chest=(10, 0, 0), LeftUpperLeg=(100, 10, 0),
                RightUpperLeg=(70, 0, 0), LeftLowerLeg=(140, 0, 0), RightLowerLeg=(110, 0, 0), LeftUpperArm=(-20, 20, 0), RightUpperArm=(-30, 20, 0),
                LeftLowerArm=(10, 0, 0), RightLowerArm=(10, 0, 0))),
    (1.9, merge(_up, hips=(0.0, 0.05, -0.24), hipsrot=(35, 0, 0), Spine=(20, 0, 0), LeftUpperLeg=(80, 0, 0), RightUpperLeg=(20, 0, 0),
                LeftLowerLeg=(100, 0, 0), RightLowerLeg=(50, 0, 0), LeftUpperArm=(30, -20, 0), RightUpperArm=(30, -20, 0))),
    (2.25, _up),
])
keys("Struggle", 1.0, [
    (0.0, stand()),
    (0.25, merge(stand(RightFootIK=foot("Right", 0.3, -0.05, 0.0, 0, -15)), hips=(0.1, 0, -0.08), hipsrot=(8, -14, 10), Spine=(6, -10, 6),
                 Chest=(4, -8, 0), LeftUpperArm=(20, 60, 0), RightUpperArm=(40, 40, 0), LeftLowerArm=(50, 0, 0))),
    (0.5, merge(stand(RightFootIK=foot("Right", 0.3, -0.05, 0.0, 0, -15), LeftFootIK=foot("Left", 0.02, 0.05, 0.06, -20, 5)),
                hips=(0.14, 0, -0.1), hipsrot=(10, -10, -6), Spine=(8, -6, -8), LeftUpperArm=(40, 70, 0), RightUpperArm=(10, 50, 0))),
    (0.75, merge(stand(RightFootIK=foot("Right", 0.3, -0.05, 0.0, 0, -15), LeftFootIK=foot("Left", -0.02, -0.05, yaw=5)),
                 hips=(0.12, 0, -0.05), hipsrot=(6, 0, 0))),
    (1.0, stand(RightFootIK=foot("Right", 0.3, -0.05, yaw=-15), LeftFootIK=foot("Left", -0.02, -0.05, yaw=5), hips=(0.14, 0, -0.02))),
])


def _spin(t, length=0.6):
    s = gait.smooth(t / length)
    yaw = 360.0 * s
    c, sn = math.cos(math.radians(yaw)), math.sin(math.radians(yaw))
    def rot(x, y):
        return (c * x - sn * y, sn * x + c * y)
    lift = math.sin(math.pi * min(1, t / length * 2)) * 0.12
    lx, ly = rot(-0.14, 0.0)
    rx, ry = rot(0.14, 0.0)
    p = stand(hips=(0.0, 0.0, -0.08), hipsrot=(10, 0, yaw), Spine=(4, 0, 0),
              LeftUpperArm=(30, 20, 0), RightUpperArm=(30, 20, 0), LeftLowerArm=(70, 0, 0), RightLowerArm=(70, 0, 0))
    # The turn is on the ball of the left foot while the right foot steps round.
    p["LeftFootIK"] = foot("Left", lx, ly, 0.0, -15 * math.sin(math.pi * t / length), yaw)
    p["RightFootIK"] = foot("Right", rx, ry, lift, -20 * math.sin(math.pi * t / length), yaw)
    return p


add("Spin", _spin, 0.6)

# --- keeper --------------------------------------------------------------------------------------------
_gk = ready()


def _dive_keys(side_sign, height, travel, length):
    """A dive to the keeper's own left (side_sign -1) or right (+1); travel = metres the clip carries him."""
    roll = 80 * side_sign * (-1)  # lean toward the dive
    reach = dict(LeftUpperArm=(150, -20 if side_sign > 0 else 30, 0), RightUpperArm=(150, 30 if side_sign > 0 else -20, 0),
                 LeftLowerArm=(10, 0, 0), RightLowerArm=(10, 0, 0))
    x = travel * side_sign
    air_z = {"up": 0.55, "mid": 0.25, "down": 0.05}[height]
    push = "RightFootIK" if side_sign < 0 else "LeftFootIK"
    lead = "LeftFootIK" if side_sign < 0 else "RightFootIK"
    pl = "Right" if side_sign < 0 else "Left"     # push-off leg
    ll = "Left" if side_sign < 0 else "Right"     # leading leg
    back = -side_sign                              # the legs trail opposite the dive

    def legs(hx, hz, spread=0.08):
        # Feet in line with a body stretched sideways: hips at (hx, hz) in the figure's frame.
        return {pl + "FootIK": foot(pl, hx + back * 0.82, 0.05 + spread, hz - 0.12, -20),
                ll + "FootIK": foot(ll, hx + back * 0.8, -0.05 - spread, hz - 0.06, -20)}
    return [
        (0.0, _gk),
        (0.18, merge(_gk, hips=(0.06 * side_sign, 0, -0.2), hipsrot=(16, 10 * side_sign, 0),
                     **{ll + "FootIK": foot(ll, 0.32 * side_sign, 0.0, 0.0, 0, -20 * side_sign)})),
        (0.45, merge(_gk, hips=(x * 0.55, -0.05, air_z), hipsrot=(0, roll * 0.85, 0), Spine=(0, roll * 0.1, 0),
                     Neck=(0, roll * 0.1, 0), **reach, **legs(x * 0.55, 0.98 + air_z))),
        (0.75, merge(_gk, hips=(x, -0.05, -0.72), hipsrot=(0, roll, 0), Spine=(0, roll * 0.1, 0), **reach, **legs(x, 0.26, 0.12))),
        (1.2, merge(_gk, hips=(x, -0.05, -0.74), hipsrot=(0, roll, 0), Spine=(0, roll * 0.05, 0), LeftUpperArm=(80, 20, 0), RightUpperArm=(80, 20, 0),
                    LeftLowerArm=(60, 0, 0), RightLowerArm=(60, 0, 0), **legs(x, 0.24, 0.16))),
        (1.7, merge(_gk, hips=(x * 0.9, 0, -0.45), hipsrot=(40, roll * 0.2, 0), Spine=(20, 0, 0),
                    LeftFootIK=foot("Left", x * 0.9 - 0.16, 0.05), RightFootIK=foot("Right", x * 0.9 + 0.16, 0.05))),
        (length, merge(_gk, hips=(x * 0.9, 0, -0.12), LeftFootIK=foot("Left", x * 0.9 - 0.2, 0.0, yaw=10),
                       RightFootIK=foot("Right", x * 0.9 + 0.2, 0.0, yaw=-10))),
    ]


keys("GKJumpLeft", 2.2, _dive_keys(-1, "mid", 0.0, 2.2))
keys("GKJumpRight", 2.2, _dive_keys(1, "mid", 0.0, 2.2))
keys("GKMiss", 0.8, [
    (0.0, _gk),
    (0.2, merge(_gk, hips=(0, 0, -0.2), hipsrot=(20, 0, 0))),
    (0.4, arms_up(merge(stand(), hips=(0, 0.02, 0.28), hipsrot=(-4, 0, 0), Spine=(-6, 0, 0), Neck=(-20, 0, 0), Head=(-10, 0, 0),
                        LeftFootIK=foot("Left", -0.12, 0.05, 0.25, -40), RightFootIK=foot("Right", 0.12, 0.05, 0.25, -40)), 170, -35, 5)),
    (0.62, merge(_gk, hips=(0, 0.02, -0.16))),
    (0.8, _gk),
])
_hold_low = dict(LeftUpperArm=(40, -32, 25), RightUpperArm=(40, -32, 25), LeftLowerArm=(95, 0, 0), RightLowerArm=(95, 0, 0))
keys("GKBallSave_Low", 1.1, [
    (0.0, _gk),
    (0.3, merge(_gk, hips=(0, -0.02, -0.3), hipsrot=(45, 0, 0), Spine=(20, 0, 0), Chest=(10, 0, 0), Neck=(-20, 0, 0),
                LeftUpperArm=(55, -36, 10), RightUpperArm=(55, -36, 10), LeftLowerArm=(10, 0, 0), RightLowerArm=(10, 0, 0),
                LeftFootIK=foot("Left", -0.1, 0.05, yaw=6), RightFootIK=foot("Right", 0.1, 0.05, yaw=-6))),
    (0.6, merge(_gk, hips=(0, 0, -0.2), hipsrot=(30, 0, 0), Spine=(10, 0, 0), **_hold_low)),
    (1.1, merge(stand(), hipsrot=(4, 0, 0), Spine=(6, 0, 0), Head=(8, 0, 0), **_hold_low)),
])

# --- celebrations and disappointment ---------------------------------------------------------------------
def _bounce_loop(name, length, arms_a, arms_b, jump=0.0, extra=None):
    a = merge(stand(), **arms_a)
    b = merge(stand(hips=(0, 0, jump - 0.02)), **arms_b)
    if jump > 0:
        b["LeftFootIK"] = foot("Left", -0.12, 0.0, jump, -30, 8)
        b["RightFootIK"] = foot("Right", 0.12, 0.0, jump, -30, -8)
    if extra:
        b.update(extra)
    keys(name, length, [(0.0, a), (length / 2, b)], loop=True)


_fists = dict(LeftUpperArm=(170, -30, 0), RightUpperArm=(170, -30, 0), LeftLowerArm=(30, 0, 0), RightLowerArm=(30, 0, 0), Neck=(-15, 0, 0), Head=(-10, 0, 0))
# Fists clenched in front of the chest, elbows in. Raised to the face instead, the forearms crossed through it.
_fists_low = dict(LeftUpperArm=(20, 30, 0), RightUpperArm=(20, 30, 0), LeftLowerArm=(110, 0, 0), RightLowerArm=(110, 0, 0))
_clap_a = dict(LeftUpperArm=(70, -30, 30), RightUpperArm=(70, -30, 30), LeftLowerArm=(60, 0, 0), RightLowerArm=(60, 0, 0))
_clap_b = dict(LeftUpperArm=(70, -5, 30), RightUpperArm=(70, -5, 30), LeftLowerArm=(60, 0, 0), RightLowerArm=(60, 0, 0))
_wave_a = dict(LeftUpperArm=(160, 10, 0), RightUpperArm=(4, -37, 0), LeftLowerArm=(20, 0, 0))
_wave_b = dict(LeftUpperArm=(160, -40, 0), RightUpperArm=(4, -37, 0), LeftLowerArm=(40, 0, 0))
_wide = dict(LeftUpperArm=(60, 45, 0), RightUpperArm=(60, 45, 0), LeftLowerArm=(10, 0, 0), RightLowerArm=(10, 0, 0), Neck=(-20, 0, 0), Head=(-10, 0, 0))
_wide_b = dict(LeftUpperArm=(80, 50, 0), RightUpperArm=(80, 50, 0), LeftLowerArm=(20, 0, 0), RightLowerArm=(20, 0, 0), Neck=(-25, 0, 0), Head=(-15, 0, 0), hipsrot=(-8, 0, 0))

_bounce_loop("Win0", 0.8, _fists_low, _fists, jump=0.22)
_bounce_loop("Win1", 0.5, _clap_a, _clap_b)
_bounce_loop("Win2", 1.6, _wave_a, _wave_b)
_bounce_loop("Win3", 1.2, merge(_fists_low, LeftUpperArm=(170, -30, 0), LeftLowerArm=(20, 0, 0)),
             merge(_fists_low, RightUpperArm=(170, -30, 0), RightLowerArm=(20, 0, 0)), jump=0.1)
# A finger to the sky, then the fist pulled down to the chest. The arm sweeps in front of the body, never across
# the face: the fist once came down through it.
_bounce_loop("Win4", 1.0, dict(RightUpperArm=(165, 15, 0), RightLowerArm=(10, 0, 0), Neck=(-15, 0, 0), hipsrot=(0, 0, 10)),
             dict(RightUpperArm=(20, 30, 0), RightLowerArm=(110, 0, 0), hipsrot=(6, 0, 10), Spine=(10, 0, 0)))
_bounce_loop("Win5", 1.2, merge(_fists_low, hipsrot=(0, 0, 25), Spine=(0, 0, 10)), merge(_fists_low, hipsrot=(0, 0, -25), Spine=(0, 0, -10)), jump=0.08)

_hands_head = dict(LeftUpperArm=(150, 30, 0), RightUpperArm=(150, 30, 0), LeftLowerArm=(130, 0, 0), RightLowerArm=(130, 0, 0))
_hips_hands = dict(LeftUpperArm=(-10, -10, -40), RightUpperArm=(-10, -10, -40), LeftLowerArm=(100, 0, 0), RightLowerArm=(100, 0, 0))
keys("Lose0", 4.0, [(0.0, merge(stand(), Neck=(-10, 0, 0), **_hands_head)), (2.0, merge(stand(), Neck=(-16, 0, 8), Head=(-6, 0, 8), **_hands_head))], loop=True)
keys("Lose1", 4.0, [(0.0, merge(stand(), hipsrot=(6, 0, 0), Spine=(10, 0, 0), Neck=(30, 0, 0), Head=(10, 0, 0), **_hips_hands)),
                    (2.0, merge(stand(), hipsrot=(6, 0, 0), Spine=(12, 0, 0), Neck=(34, 0, -10), Head=(14, 0, -14), **_hips_hands))], loop=True)
_crouch = merge(stand(), hips=(0.0, 0.05, -0.42), hipsrot=(40, 0, 0), Spine=(20, 0, 0), Chest=(10, 0, 0), Neck=(20, 0, 0),
                LeftUpperArm=(60, -30, 0), RightUpperArm=(60, -30, 0), LeftLowerArm=(60, 0, 0), RightLowerArm=(60, 0, 0),
                LeftFootIK=foot("Left", -0.16, 0.05, yaw=10), RightFootIK=foot("Right", 0.16, 0.05, yaw=-10))
keys("Lose2", 4.0, [(0.0, _crouch), (2.0, merge(_crouch, hips=(0.0, 0.05, -0.44), Neck=(26, 0, 0)))], loop=True)


# Upper-body layer loops (~9 s): the game blends them over whatever the legs do.
def _cheer_keys():
    clap_a = merge(stand(), **_clap_a)
    clap_b = merge(stand(), **_clap_b)
    pump_a = merge(stand(), **_fists_low)
    pump_b = merge(stand(), **_fists)
    ks, t = [], 0.0
    for i in range(12):
        ks.append((t, clap_a if i % 2 == 0 else clap_b))
        t += 0.25
    for i in range(8):
        ks.append((t, pump_a if i % 2 == 0 else pump_b))
        t += 0.375
    while t < 9.0 - 1e-6:
        ks.append((t, clap_a if len(ks) % 2 == 0 else clap_b))
        t += 0.25
    return ks


keys("CheerLayer", 9.0, _cheer_keys(), loop=True)
keys("DejectedLayer", 9.0, [(0.0, merge(stand(), Spine=(8, 0, 0), Neck=(24, 0, 0), Head=(8, 0, 0), **_hips_hands)),
                            (3.0, merge(stand(), Spine=(8, 0, 0), Neck=(26, 0, 12), Head=(10, 0, 14), **_hips_hands)),
                            (6.0, merge(stand(), Spine=(8, 0, 0), Neck=(26, 0, -12), Head=(10, 0, -14), **_hips_hands))], loop=True)

# --- referee ---------------------------------------------------------------------------------------------
keys("YellowCard", 1.2, [
    (0.0, stand()),
    (0.35, merge(stand(), RightUpperArm=(175, -40, 0), RightLowerArm=(5, 0, 0), Head=(-4, 0, 0))),
    (0.85, merge(stand(), RightUpperArm=(178, -40, 0), RightLowerArm=(3, 0, 0))),
    (1.2, stand()),
])
