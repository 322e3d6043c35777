"""Procedural gaits: each foot slides back at exactly the authored speed while planted, so nothing skates
when the game plays the clip at MoveSpeed / speed."""
import math

import anim

FOOT_X = 0.105


def smooth(x):
    x = max(0.0, min(1.0, x))
    return x * x * (3 - 2 * x)


class Gait:
    def __init__(self, speed, period, duty, lift, bob, lean, arm, elbow, direction=(0.0, -1.0),
                 strike=10.0, push=30.0, sway=0.0, drop=0.0, twist=6.0, width=FOOT_X, dribble=False, side=False):
        self.__dict__.update(locals())
        del self.__dict__["self"]

    @property
    def length(self):
        return self.period

    def foot(self, side, t):
        g = self
        off = 0.0 if side == "Left" else 0.5
        p = (t / g.period + off) % 1.0
        D = g.speed * g.duty * g.period
        dx, dy = g.direction
        sx = -1.0 if side == "Left" else 1.0
        bx, by = sx * g.width, 0.0
        if g.side:
            bx = sx * 0.13
        if p < g.duty:
            s = p / g.duty
            a = -0.5 + s                           # from ahead to behind
            x, y, z = bx - dx * a * D, by - dy * a * D, 0.0
            if s < 0.15:
                pitch = g.strike * (1 - s / 0.15)
            elif s > 0.55:
                pitch = -g.push * ((s - 0.55) / 0.45) ** 1.6
            else:
                pitch = 0.0
        else:
            q = (p - g.duty) / (1 - g.duty)
            a = 0.5 - smooth(q)
            x, y = bx - dx * a * D, by - dy * a * D
            qq = q ** 0.75
            z = g.lift * math.sin(math.pi * qq)
            if g.dribble and side == "Right":
                y -= 0.1 * math.sin(math.pi * q) ** 2
            if q < 0.5:
                pitch = -g.push * (1 - q / 0.5) - 15 * math.sin(math.pi * q * 2) * (g.lift > 0.15)
            else:
                pitch = g.strike * smooth((q - 0.5) / 0.5)
        if g.direction[1] > 0.5 or g.side:
            pitch *= 0.4
        c = (x, y, z)
        a = anim.ankle_for(c, pitch, side)
        return (a.x, a.y, a.z, pitch)

    def pose(self, t):
        g = self
        ph = 2 * math.pi * t / g.period
        pose = {
            "LeftFootIK": self.foot("Left", t),
            "RightFootIK": self.foot("Right", t),
        }
        mid = 2 * math.pi * g.duty / 2
        bobz = g.bob * math.cos(2 * (ph - mid))
        sway = g.sway * -math.cos(ph - mid)
        fwd = g.direction[1] < -0.5
        lean = g.lean
        pose["hips"] = (sway, 0.0, -g.drop + bobz)
        yawp = g.twist * math.cos(ph) * (1 if fwd else 0.3)
        pose["hipsrot"] = (lean * 0.5, 0.0, -yawp)
        pose["Spine"] = (lean * 0.3 + 2, 0.0, yawp * 0.6)
        pose["Chest"] = (lean * 0.2 + 2, 0.0, yawp * 0.8)
        pose["Neck"] = (-lean * 0.4 + (12 if g.dribble else 0), 0.0, 0.0)
        pose["Head"] = (-lean * 0.45 + (10 if g.dribble else 0), 0.0, 0.0)
        sw = math.cos(ph)
        arm = g.arm * (0.55 if g.dribble else 1.0)
        if g.side:
            pose["LeftUpperArm"] = (12, -22, 0)
            pose["RightUpperArm"] = (12, -22, 0)
            pose["LeftLowerArm"] = (g.elbow, 0, 0)
            pose["RightLowerArm"] = (g.elbow, 0, 0)
        else:
            pose["LeftUpperArm"] = (-arm * sw + 6, -36, 0)
            pose["RightUpperArm"] = (arm * sw + 6, -36, 0)
            pose["LeftLowerArm"] = (g.elbow + 0.25 * arm * max(0, -sw) + 4, 0, 0)
            pose["RightLowerArm"] = (g.elbow + 0.25 * arm * max(0, sw) + 4, 0, 0)
        pose["LeftHand"] = (0, 0, 0)
        pose["RightHand"] = (0, 0, 0)
        return pose


# Speeds the match's locomotion blend expects (m/s): walk 1.5, jog 3.5, run 5, sprint 7.
GAITS = {
    "Walk": Gait(1.5, 1.1, 0.62, 0.07, 0.018, 4, 22, 14, strike=12, push=28, sway=0.018, drop=0.015),
    "Jog": Gait(3.5, 0.74, 0.42, 0.13, 0.03, 8, 36, 70, strike=6, push=35, drop=0.03),
    "Run": Gait(5.0, 0.68, 0.36, 0.18, 0.035, 12, 48, 82, strike=4, push=40, drop=0.04),
    "Sprint": Gait(7.0, 0.62, 0.3, 0.26, 0.04, 17, 62, 88, strike=2, push=45, drop=0.045, twist=8),
    "BackPedal": Gait(2.5, 0.62, 0.45, 0.09, 0.02, -2, 18, 60, direction=(0.0, 1.0), strike=-6, push=10, drop=0.05),
    "SideStepLeft": Gait(2.5, 0.46, 0.3, 0.08, 0.02, 4, 0, 55, direction=(-1.0, 0.0), drop=0.07, side=True),
    "SideStepRight": Gait(2.5, 0.46, 0.3, 0.08, 0.02, 4, 0, 55, direction=(1.0, 0.0), drop=0.07, side=True),
    "DribbleWalk": Gait(1.5, 1.0, 0.6, 0.08, 0.018, 9, 18, 20, strike=10, push=26, sway=0.015, drop=0.025, dribble=True),
    "DribbleJog": Gait(3.5, 0.7, 0.42, 0.13, 0.03, 12, 30, 70, strike=5, push=32, drop=0.04, dribble=True),
    "DribbleRun": Gait(5.0, 0.64, 0.36, 0.17, 0.035, 15, 40, 80, strike=3, push=38, drop=0.045, dribble=True),
    "RefereeRun": Gait(4.5, 0.7, 0.38, 0.16, 0.032, 10, 42, 80, strike=4, push=38, drop=0.035),
}
