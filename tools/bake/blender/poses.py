"""Key poses shared by the authored clips. Feet are placed by targets (ankle x, y, z, toes-up pitch[, yaw])."""
import anim

LF = (-0.105, 0.05, 0.085, 0.0)
RF = (0.105, 0.05, 0.085, 0.0)


def foot(side, x, y, lift=0.0, pitch=0.0, yaw=0.0):
    a = anim.ankle_for((x, y, lift), pitch, side, yaw)
    return (a.x, a.y, a.z, pitch, yaw)


def stand(**over):
    p = {
        "hips": (0.0, 0.0, -0.015),
        "Spine": (2, 0, 0), "Chest": (1, 0, 0), "Neck": (-2, 0, 0), "Head": (0, 0, 0),
        "LeftShoulder": (0, 0, 0), "RightShoulder": (0, 0, 0),
        "LeftUpperArm": (4, -37, 4), "RightUpperArm": (4, -37, 4),
        "LeftLowerArm": (14, 0, 0), "RightLowerArm": (14, 0, 0),
        "LeftHand": (0, 0, 0), "RightHand": (0, 0, 0),
        "LeftFootIK": foot("Left", -0.12, 0.0, yaw=8), "RightFootIK": foot("Right", 0.12, 0.0, yaw=-8),
    }
    p.update(over)
    return p


def ready(**over):
    """Athletic ready stance: knees bent, weight forward, arms out."""
    p = stand(hips=(0.0, -0.02, -0.12), hipsrot=(14, 0, 0), Spine=(6, 0, 0), Chest=(4, 0, 0), Neck=(-10, 0, 0),
              Head=(-6, 0, 0), LeftUpperArm=(22, -24, 0), RightUpperArm=(22, -24, 0),
              LeftLowerArm=(45, 0, 0), RightLowerArm=(45, 0, 0),
              LeftFootIK=foot("Left", -0.2, 0.0, yaw=10), RightFootIK=foot("Right", 0.2, 0.0, yaw=-10))
    p.update(over)
    return p


def arms_up(p, fwd=160, out=-30, bend=20):
    p = dict(p)
    p["LeftUpperArm"] = (fwd, out, 0)
    p["RightUpperArm"] = (fwd, out, 0)
    p["LeftLowerArm"] = (bend, 0, 0)
    p["RightLowerArm"] = (bend, 0, 0)
    return p


def merge(base, **over):
    p = dict(base)
    p.update(over)
    return p
