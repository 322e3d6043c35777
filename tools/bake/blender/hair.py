"""Six hair styles as separate shells over the scalp, each cut at the hairline and tucked onto the head."""
import math
import bmesh
from mathutils import Vector

import body_shapes
import mesh_util

CRANIUM_C = Vector(body_shapes.CRANIUM_C)
# The scalp the shells sit over: the cranium with the crown's fullness added on top.
CRANIUM_R = Vector(body_shapes.CRANIUM_R) + Vector((0.0, 0.0, 0.004))

# Order matters: style n of the player database is HairN.
STYLES = ["crop", "side_part", "afro", "mohawk", "long_tied", "buzz"]


def _cap(off, s=2.0, lift=0.0):
    r = CRANIUM_R
    return ("ellipsoid", dict(co=tuple(CRANIUM_C + Vector((0, 0, lift))), semi=(r.x + off, r.y + off, r.z + off), s=s))


def elements(style):
    els = []
    if style == "crop":
        els.append(_cap(0.009))
        els.append(("ellipsoid", dict(co=(0.0, -0.005, 1.77), semi=(0.07, 0.085, 0.05), s=2.0)))
    elif style == "buzz":
        els.append(_cap(0.0045))
    elif style == "side_part":
        els.append(_cap(0.009))
        els.append(("ellipsoid", dict(co=(0.012, -0.03, 1.785), semi=(0.075, 0.07, 0.05), s=2.0)))
        els.append(("ellipsoid", dict(co=(0.03, -0.07, 1.78), semi=(0.055, 0.04, 0.035), s=2.0)))
    elif style == "mohawk":
        els.append(_cap(0.003))
        for i in range(7):
            t = i / 6.0
            a = math.radians(-70 + 150 * t)
            p = CRANIUM_C + Vector((0.0, -math.sin(a) * 0.1, math.cos(a) * 0.11 + 0.018))
            els.append(("ball", dict(co=tuple(p), r=0.022 - 0.006 * t, s=2.5)))
    elif style == "long_tied":
        els.append(_cap(0.01))
        pts = [(0.0, 0.1, 1.725), (0.0, 0.135, 1.69), (0.0, 0.145, 1.64), (0.0, 0.14, 1.585), (0.0, 0.13, 1.54)]
        for a, b in zip(pts, pts[1:]):
            els.append(("capsule", dict(a=a, b=b, r=0.024, s=3.0)))
        els.append(("ball", dict(co=(0.0, 0.112, 1.708), r=0.024, s=3.0)))
    elif style == "afro":
        els.append(("ellipsoid", dict(co=(0.0, 0.018, 1.75), semi=(0.13, 0.14, 0.12), s=2.0)))
        golden = math.pi * (3 - math.sqrt(5))
        for i in range(40):
            z = 1 - 2 * (i + 0.5) / 40
            if z < -0.2:
                continue
            rr = math.sqrt(1 - z * z)
            a = golden * i
            p = Vector((0.0, 0.018, 1.75)) + Vector((math.cos(a) * rr * 0.13, math.sin(a) * rr * 0.14, z * 0.12))
            els.append(("ball", dict(co=tuple(p), r=0.03, s=2.0)))
    return els


def hairline_z(p, style):
    """Height of the hairline round the head: the forehead, temples above the ears, the nape."""
    a = math.atan2(p.x, -(p.y - CRANIUM_C.y))          # 0 front, +-pi back
    t = abs(a) / math.pi
    front, side, back = 1.752, 1.705, 1.64
    if style == "afro":
        front, side, back = 1.745, 1.69, 1.62
    if style == "long_tied":
        back = 1.50
    if t < 0.5:
        h = front + (side - front) * (t / 0.5) ** 1.5
    else:
        h = side + (back - side) * ((t - 0.5) / 0.5)
    # Clear the ears.
    if 0.35 < t < 0.65:
        h = max(h, 1.716)
    return h


# The least the shell stands off the scalp above the hairline. The shells are drawn round an ellipsoid, and the
# head's own surface (the crown's fullness, the brow) swells past it: a thin shell (the buzz, the mohawk's shaved
# sides) sank into the skull and showed as patches. The detailed head keeps more of its crown than it did,
# and a smaller gap let it through between the shell's vertices.
SCALP_GAP = 0.004


def _clear_scalp(bm, style, scalp):
    for v in bm.verts:
        if v.co.z - hairline_z(v.co, style) < 0.012:
            continue
        hit, normal, _, _ = scalp.find_nearest(v.co)
        if hit is None:
            continue
        out = (v.co - hit).dot(normal)
        if out < SCALP_GAP:
            v.co = v.co + normal * (SCALP_GAP - out)


def build(obj_name, style, tris, scalp=None):
    """scalp: a BVH tree of the body, which the shell is kept clear of above the hairline."""
    obj = mesh_util.metaball_mesh(obj_name, elements(style), 0.005)
    mesh_util.remesh_and_reduce(obj, 0.006, tris * 1.5, smooth_iters=2)
    bm = bmesh.new()
    bm.from_mesh(obj.data)
    if scalp is not None:
        _clear_scalp(bm, style, scalp)
    # Below the hairline the shell sinks into the head, so the hairline is where hair and skin surfaces meet:
    # a clean curve however coarse the mesh.
    for v in bm.verts:
        if style == "long_tied" and v.co.y > 0.105 and v.co.z < 1.73:
            continue
        d = v.co.z - hairline_z(v.co, style)
        if d < 0.012:
            k = max(0.0, min(1.0, (d + 0.012) / 0.024))
            rel = v.co - CRANIUM_C
            n = Vector((rel.x / CRANIUM_R.x, rel.y / CRANIUM_R.y, rel.z / CRANIUM_R.z))
            inside = CRANIUM_C + rel / max(n.length, 1e-6) * 0.9
            v.co = inside.lerp(v.co, k)
    uv = bm.loops.layers.uv.verify()
    for f in bm.faces:
        c = f.calc_center_median() - CRANIUM_C
        uc = (math.atan2(c.x, -c.y) / (2 * math.pi)) % 1.0
        for loop in f.loops:
            p = loop.vert.co - CRANIUM_C
            u = (math.atan2(p.x, -p.y) / (2 * math.pi)) % 1.0
            u = uc + ((u - uc + 0.5) % 1.0 - 0.5)
            loop[uv].uv = (u * 2.0, (p.z + 0.25) * 3.0)
    bmesh.ops.triangulate(bm, faces=bm.faces[:])
    bm.to_mesh(obj.data)
    bm.free()
    mesh_util.shade_smooth(obj)
    return obj
