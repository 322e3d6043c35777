"""Pose maths and baking: authored poses (anatomical angles, hips offset, foot targets) to bone keyframes.

A pose is a dict:
  "hips": (x, y, z) offset of the pelvis from rest, "hipsrot": (bend fwd, lean to own left, turn to own left)
  "<Bone>": (a, b, c) degrees. Trunk bones (Spine, Chest, Neck, Head): bend forward, lean left, turn left.
  Limb bones, written once for either side: flex (swing forward; for LowerLeg and LowerArm: bend), abduct
  (outward), twist. The right side mirrors the sign of abduct and twist.
  "LeftFootIK"/"RightFootIK": (x, y, z, pitch) ankle target in the figure's frame (pitch + = toes up).
Blender frame: z up, the figure faces -y, his left is -x.
"""
import math
from mathutils import Matrix, Quaternion, Vector, Euler

import skeleton as sk

FPS = 30
TRUNK = {"Hips", "Spine", "Chest", "Neck", "Head"}
A_TILT = 44.0


def _rx(d):
    return Matrix.Rotation(math.radians(d), 3, "X")


def _ry(d):
    return Matrix.Rotation(math.radians(d), 3, "Y")


def _rz(d):
    return Matrix.Rotation(math.radians(d), 3, "Z")


def _frame(name):
    """Authoring frame of a bone: the arms' frames are tilted to the A-pose so flex is a clean hinge."""
    if "Arm" in name or "Hand" in name:
        return _ry(A_TILT if name.startswith("Left") else -A_TILT)
    return Matrix.Identity(3)


def local_delta(name, a):
    f, b, c = a
    if name in TRUNK:
        return _rz(-c) @ _ry(-b) @ _rx(f)
    right = name.startswith("Right")
    s = -1.0 if right else 1.0
    if name.endswith("LowerLeg"):
        x = f
    else:
        x = -f
    m = _rz(s * c) @ _ry(s * b) @ _rx(x)
    A = _frame(name)
    return A @ m @ A.inverted()


REST = {}


def rest():
    if not REST:
        for n in sk.ORDER:
            p, h, t = sk.BONES[n]
            REST[n] = (p, Vector(h), Vector(t))
    return REST


def _look(d, fwd):
    d = d.normalized()
    f = (fwd - d * fwd.dot(d))
    if f.length < 1e-6:
        f = Vector((0, -1, 0)) - d * (-d.y)
    f.normalize()
    r = d.cross(f)
    return Matrix((r, d, f)).transposed()


def solve_pose(pose):
    """World rotation (3x3 delta from rest) and joint position for every bone."""
    R = rest()
    W, P = {}, {}
    hips = Vector(pose.get("hips", (0, 0, 0)))
    hr = pose.get("hipsrot", (0, 0, 0))
    for n in sk.ORDER:
        parent, h, t = R[n]
        a = pose.get(n, (0.0, 0.0, 0.0))
        if parent is None:
            W[n] = local_delta("Hips", hr)
            P[n] = h + hips
        else:
            W[n] = W[parent] @ local_delta(n, a)
            P[n] = P[parent] + W[parent] @ (h - R[parent][1])
    for side in ("Left", "Right"):
        tgt = pose.get(side + "FootIK")
        if tgt is None:
            continue
        _leg_ik(pose, side, tgt, W, P)
    return W, P


def _leg_ik(pose, side, tgt, W, P):
    R = rest()
    up, kn, ft, to = side + "UpperLeg", side + "LowerLeg", side + "Foot", side + "Toe"
    hip_r, knee_r, ank_r = R[up][1], R[kn][1], R[ft][1]
    L1, L2 = (knee_r - hip_r).length, (ank_r - knee_r).length
    H = P[up]
    x, y, z, pitch = tgt[:4]
    yaw = tgt[4] if len(tgt) > 4 else pose.get("yaw", 0.0)
    T = Vector((x, y, z))
    d = T - H
    dist = max(0.1, min(d.length, L1 + L2 - 1e-4))
    dn = d.normalized()
    cos_a = (L1 * L1 + dist * dist - L2 * L2) / (2 * L1 * dist)
    sa = math.sqrt(max(0.0, 1 - cos_a * cos_a))
    yawm = _rz(-yaw)
    fwd = yawm @ Vector((0, -1, 0))
    knee_bias = pose.get(side + "Knee", 0.0)   # degrees the knee turns out
    s = -1.0 if side == "Left" else 1.0
    fwd = _rz(-s * knee_bias) @ fwd
    f = fwd - dn * fwd.dot(dn)
    if f.length < 1e-5:
        f = Vector((0, -1, 0))
    f.normalize()
    K = H + (dn * cos_a + f * sa) * L1
    A = T if d.length <= L1 + L2 else H + dn * dist
    W[up] = _look(K - H, f) @ _look(knee_r - hip_r, Vector((0, -1, 0))).inverted()
    f2 = f - (A - K).normalized() * f.dot((A - K).normalized())
    W[kn] = _look(A - K, fwd) @ _look(ank_r - knee_r, Vector((0, -1, 0))).inverted()
    P[kn] = K
    roll = tgt[5] if len(tgt) > 5 else 0.0
    W[ft] = yawm @ _ry(-s * roll) @ _rx(-pitch)
    P[ft] = A
    toe = pose.get(to, (0.0, 0.0, 0.0))
    W[to] = W[ft] @ local_delta(to, toe)
    P[to] = P[ft] + W[ft] @ (R[to][1] - R[ft][1])


def ankle_for(contact, pitch, side, yaw=0.0):
    """Ankle position for a foot whose sole's middle would stand at `contact` when flat. A raised heel turns
    the foot about the ball of the foot, raised toes about the heel, so the touching point never slides."""
    R = rest()
    ank, ball = R[side + "Foot"][1], R[side + "Toe"][1]
    mid = Vector((ank.x, ank.y - 0.03, 0.0))
    heel = Vector((ank.x, ank.y + 0.06, 0.0))
    ballg = Vector((ball.x, ball.y, 0.0))
    c = Vector(contact)
    yawm = _rz(-yaw)
    rot = yawm @ _rx(-pitch)
    piv = ballg if pitch < 0 else heel
    piv_world = c + yawm @ (piv - mid)
    return piv_world + rot @ (ank - piv)


def mirror(pose):
    """The same pose for the other side: left and right swapped, sideways offsets and turns flipped."""
    out = {}
    for k, v in pose.items():
        if k == "hips":
            out[k] = (-v[0], v[1], v[2])
        elif k == "hipsrot" or k in TRUNK:
            out[k] = (v[0], -v[1], -v[2])
        elif k == "yaw":
            out[k] = -v
        elif k.startswith("Left") or k.startswith("Right"):
            k2 = k.replace("Left", "Right", 1) if k.startswith("Left") else k.replace("Right", "Left", 1)
            if k.endswith("FootIK"):
                v2 = list(v)
                v2[0] = -v2[0]
                if len(v2) > 4:
                    v2[4] = -v2[4]
                out[k2] = tuple(v2)
            else:
                out[k2] = v
        else:
            out[k] = v
    return out


# --- interpolation -------------------------------------------------------------------------------------

def _flat(pose):
    vals = {}
    for k, v in pose.items():
        if isinstance(v, (int, float)):
            vals[k] = (float(v),)
        else:
            vals[k] = tuple(float(x) for x in v)
    return vals


def _slopes(ts, ys, loop):
    n = len(ts)
    d = []
    for i in range(n - 1):
        d.append((ys[i + 1] - ys[i]) / max(1e-6, ts[i + 1] - ts[i]))
    m = [0.0] * n
    for i in range(n):
        if loop:
            a = d[i - 1] if i > 0 else d[-1]
            b = d[i] if i < n - 1 else d[0]
        else:
            if i == 0 or i == n - 1:
                m[i] = 0.0
                continue
            a, b = d[i - 1], d[i]
        if a * b <= 0:
            m[i] = 0.0
        else:
            m[i] = math.copysign(min(abs(a + b) / 2, 3 * min(abs(a), abs(b))), a)
    return m


def sample_keys(keys, t, loop=False):
    """keys: [(time, pose)]; monotone cubic per channel, so held values really hold (planted feet stay)."""
    times = [k[0] for k in keys]
    flat = [_flat(k[1]) for k in keys]
    names = set()
    for f in flat:
        names.update(f.keys())
    out = {}
    if loop:
        period = times[-1]
    for name in names:
        dims = max(len(f[name]) for f in flat if name in f)
        chans = []
        for dim in range(dims):
            ys = []
            for f in flat:
                v = f.get(name)
                ys.append(v[dim] if v is not None and dim < len(v) else (0.0 if name != "hips" else 0.0))
            chans.append(_cubic(times, ys, t, loop))
        out[name] = tuple(chans) if dims > 1 else chans[0]
    # IK targets absent from every key stay absent.
    for name in list(out):
        if name.endswith("FootIK") and not all(name in f for f in flat):
            del out[name]
    return out


def _cubic(ts, ys, t, loop):
    if t <= ts[0]:
        return ys[0]
    if t >= ts[-1]:
        return ys[-1]
    m = _slopes(ts, ys, loop)
    for i in range(len(ts) - 1):
        if ts[i] <= t <= ts[i + 1]:
            h = ts[i + 1] - ts[i]
            s = (t - ts[i]) / h
            h00 = 2 * s ** 3 - 3 * s ** 2 + 1
            h10 = s ** 3 - 2 * s ** 2 + s
            h01 = -2 * s ** 3 + 3 * s ** 2
            h11 = s ** 3 - s ** 2
            return h00 * ys[i] + h10 * h * m[i] + h01 * ys[i + 1] + h11 * h * m[i + 1]
    return ys[-1]


# --- baking --------------------------------------------------------------------------------------------

def bake_action(bpy, arm, name, fn, length, loop):
    """fn(t) -> pose. Keys every frame; a loop's last frame equals its first."""
    act = bpy.data.actions.new(name)
    arm.animation_data_create()
    arm.animation_data.action = act
    R = rest()
    bones = arm.data.bones
    rest_m = {n: bones[n].matrix_local.to_3x3() for n in sk.ORDER}
    frames = max(2, int(round(length * FPS)) + 1)
    curves = {}
    for n in sk.ORDER:
        path = 'pose.bones["%s"].rotation_quaternion' % n
        curves[n] = [act.fcurves.new(path, index=i, action_group=n) for i in range(4)]
    loc = [act.fcurves.new('pose.bones["Hips"].location', index=i, action_group="Hips") for i in range(3)]
    prev = {}
    for fi in range(frames):
        t = min(length, fi / FPS)
        if loop and fi == frames - 1:
            t = 0.0
        W, P = solve_pose(fn(t))
        pose_m = {}
        for n in sk.ORDER:
            parent = R[n][0]
            M = W[n] @ rest_m[n]
            pose_m[n] = M
            if parent is None:
                basis = rest_m[n].inverted() @ M
            else:
                basis = (rest_m[parent].inverted() @ rest_m[n]).inverted() @ (pose_m[parent].inverted() @ M)
            q = basis.to_quaternion()
            if n in prev and prev[n].dot(q) < 0:
                q = -q
            prev[n] = q
            for i in range(4):
                curves[n][i].keyframe_points.insert(fi + 1, q[i], options={"FAST"})
        # Hips location is in the bone's rest frame.
        off = rest_m["Hips"].inverted() @ (P["Hips"] - R["Hips"][1])
        for i in range(3):
            loc[i].keyframe_points.insert(fi + 1, off[i], options={"FAST"})
    for fc in act.fcurves:
        for kp in fc.keyframe_points:
            kp.interpolation = "LINEAR"
    act.use_fake_user = True
    act["strivo_length"] = length
    return act
