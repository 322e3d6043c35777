"""Builds the footballer's body mesh: implicit shapes, remeshed and reduced, cut at the kit's edges, UV-mapped."""
import math
import bpy
import bmesh
from mathutils import Vector

import skeleton as sk
import body_shapes
import mesh_util
import kit_regions as kr

SKIN, SHIRT, SLEEVE, TRIM, SHORTS, SOCKS, BOOTS, FACE = range(8)
MATERIAL_OF = {SKIN: 0, FACE: 0, SHIRT: 1, SLEEVE: 1, TRIM: 1, SHORTS: 1, SOCKS: 1, BOOTS: 2}
INFLATE = {SHIRT: 0.007, SLEEVE: 0.007, TRIM: 0.008, SHORTS: 0.011, SOCKS: 0.0035, BOOTS: 0.002}

RADIUS = {"Hips": 0.14, "Spine": 0.13, "Chest": 0.15, "Neck": 0.06, "Head": 0.09, "Shoulder": 0.06,
          "UpperArm": 0.05, "LowerArm": 0.04, "Hand": 0.03, "UpperLeg": 0.08, "LowerLeg": 0.05,
          "Foot": 0.05, "Toe": 0.04}

HEAD_Z0, HEAD_Z1 = 1.52, 1.83
SHIRT_TOP_Z = 1.56
HEAD_AXIS_Y = 0.012
BODY_SKIN_UV = (0.02, 0.5)


def _seg_dist(p, a, b):
    ab = b - a
    t = max(0.0, min(1.0, (p - a).dot(ab) / ab.length_squared))
    return (p - (a + ab * t)).length, t


_SEGS = None


def segments():
    global _SEGS
    if _SEGS is None:
        _SEGS = []
        for name in sk.ORDER:
            h, t = kr.bone(name)
            key = name.replace("Left", "").replace("Right", "")
            _SEGS.append((name, h, t, RADIUS[key]))
    return _SEGS


def nearest_bone(p):
    best, bt, bn = 1e9, 0.0, None
    for name, h, t, r in segments():
        d, tt = _seg_dist(p, h, t)
        d -= r
        if d < best:
            best, bt, bn = d, tt, name
    return bn, bt


def side_of(name):
    return "Left" if name.startswith("Left") else ("Right" if name.startswith("Right") else None)


def above(p, plane):
    co, no = plane
    return (p - Vector(co)).dot(Vector(no).normalized()) > 0.0


def region_of(c):
    b, t = nearest_bone(c)
    side = side_of(b)
    key = b.replace("Left", "").replace("Right", "") if b else ""
    if key in ("Foot", "Toe"):
        return BOOTS
    if key == "LowerLeg":
        if not above(c, kr.BOOT_TOP):
            return BOOTS
        return SOCKS if t > kr.SOCK_TOP else SKIN
    if key in ("UpperLeg",) or (key == "Hips" and c.z <= kr.WAIST_Z):
        leg_side = side or ("Left" if c.x < 0 else "Right")
        h, tl = kr.bone(leg_side + "UpperLeg")
        tt = (c - h).dot((tl - h).normalized()) / (tl - h).length
        if tt < kr.SHORTS_END - kr.HEM_BAND / (tl - h).length:
            return SHORTS
        return TRIM if tt < kr.SHORTS_END else SKIN
    if key in ("Neck", "Head"):
        if above(c, kr.COLLAR):
            return FACE if c.z > HEAD_Z0 else SKIN
        return _torso_region(c)
    if key == "UpperArm":
        co, no = kr.armhole(side)
        if (c - co).dot(no) <= 0:
            return _torso_region(c)
        h, tl = kr.bone(side + "UpperArm")
        L = (tl - h).length
        if t < kr.SLEEVE_END - kr.CUFF_BAND / L:
            return SLEEVE
        return TRIM if t < kr.SLEEVE_END else SKIN
    if key in ("LowerArm", "Hand"):
        return SKIN
    return _torso_region(c)


COLLAR_HALF_WIDTH = 0.095


def _torso_region(c):
    # The collar rings the neck only; the tops of the shoulders stay shirt.
    near_neck = abs(c.x) < COLLAR_HALF_WIDTH
    if near_neck and above(c, kr.COLLAR):
        return SKIN
    co, no = kr.COLLAR
    n = Vector(no).normalized()
    if near_neck and (c - Vector(co)).dot(n) > -kr.COLLAR_BAND:
        return TRIM
    side = "Left" if c.x < 0 else "Right"
    aco, ano = kr.armhole(side)
    if (c - aco).dot(ano) > 0:
        return SLEEVE
    return SHIRT


def faces_where(bm, pred):
    return [f for f in bm.faces if pred(f.calc_center_median(), f)]


def cut(bm, co, no, pred):
    faces = faces_where(bm, pred)
    if not faces:
        return
    edges = {e for f in faces for e in f.edges}
    verts = {v for f in faces for v in f.verts}
    bmesh.ops.bisect_plane(bm, geom=list(verts) + list(edges) + faces, dist=1e-5,
                           plane_co=Vector(co), plane_no=Vector(no).normalized())


def _bone_key(c):
    return nearest_bone(c)[0]


def make_cuts(bm):
    near = lambda names: (lambda c, f: any(_bone_key(c).endswith(n) for n in names))
    co, no = kr.COLLAR
    cut(bm, co, no, near(["Neck", "Chest", "Head", "Shoulder"]))
    n = Vector(no).normalized()
    cut(bm, Vector(co) - n * kr.COLLAR_BAND, no, near(["Neck", "Chest", "Shoulder"]))
    # The collar's ends, so they are straight where it meets the shoulders rather than following the triangles.
    for sx in (-1.0, 1.0):
        cut(bm, (sx * COLLAR_HALF_WIDTH, 0.0, 0.0), (1.0, 0.0, 0.0),
            lambda c, f: c.z > 1.4 and (c - Vector(co)).dot(n) > -kr.COLLAR_BAND - 0.02 and near(["Neck", "Chest", "Shoulder"])(c, f))
    cut(bm, (0, 0, kr.WAIST_Z), (0, 0, 1), near(["Hips", "Spine", "UpperLeg"]))
    for side in ("Left", "Right"):
        sx = -1.0 if side == "Left" else 1.0
        on_side = lambda c: c.x * sx > 0
        aco, ano = kr.armhole(side)
        cut(bm, aco, ano, lambda c, f: on_side(c) and any(_bone_key(c).endswith(k) for k in ("Chest", "Shoulder", "UpperArm", "Spine")))
        h, t = kr.bone(side + "UpperArm")
        ax = (t - h).normalized()
        L = (t - h).length
        for frac in (kr.SLEEVE_END, kr.SLEEVE_END - kr.CUFF_BAND / L):
            cut(bm, h + ax * L * frac, ax, lambda c, f, s=side: _bone_key(c) in (s + "UpperArm", s + "LowerArm"))
        h, t = kr.bone(side + "UpperLeg")
        ax = (t - h).normalized()
        L = (t - h).length
        for frac in (kr.SHORTS_END, kr.SHORTS_END - kr.HEM_BAND / L):
            cut(bm, h + ax * L * frac, ax, lambda c, f, s=side: _bone_key(c) in (s + "UpperLeg", s + "LowerLeg"))
        h, t = kr.bone(side + "LowerLeg")
        ax = (t - h).normalized()
        L = (t - h).length
        cut(bm, h + ax * L * kr.SOCK_TOP, ax, lambda c, f, s=side: _bone_key(c) in (s + "UpperLeg", s + "LowerLeg"))
        bco, bno = kr.BOOT_TOP
        cut(bm, (sx * 0.1, bco[1], bco[2]), bno, lambda c, f, s=side: _bone_key(c) in (s + "LowerLeg", s + "Foot"))


def limb_maps(side):
    right = side == "Right"
    inner = (1.0, 0.0, 0.0) if side == "Left" else (-1.0, 0.0, 0.0)
    return {
        SLEEVE: kr.limb_frame(side + "UpperArm", (0.0, 0.0, -1.0)) + (right,),
        SHORTS: kr.limb_frame(side + "UpperLeg", inner) + (right,),
        SOCKS: kr.limb_frame(side + "LowerLeg", inner) + (right,),
    }


def head_u(p):
    return (0.5 + math.atan2(p.x, -(p.y - HEAD_AXIS_Y)) / (2 * math.pi)) % 1.0


def seam_cuts(bm, reg):
    # Torso: u = 0 on the right side seam (+x, the plane y = 0.01).
    cut(bm, (0, 0.01, 0), (0, 1, 0), lambda c, f: reg.get(f.index) in (SHIRT, SHORTS) and c.x > -0.02)
    cut(bm, (0, 0, 0), (1, 0, 0), lambda c, f: reg.get(f.index) in (FACE, SHORTS, TRIM) and (c.y > -0.02 or reg.get(f.index) == SHORTS))
    for side in ("Left", "Right"):
        for r, (o, ax, zero, cw) in limb_maps(side).items():
            no = ax.cross(zero)
            sx = -1.0 if side == "Left" else 1.0
            cut(bm, o, no, lambda c, f, r=r, o=o, zero=zero: reg.get(f.index) == r and c.x * sx > -0.01 and (c - o).dot(zero) > -0.03)


def classify(bm):
    bm.faces.ensure_lookup_table()
    bm.faces.index_update()
    return {f.index: region_of(f.calc_center_median()) for f in bm.faces}


def unwrap_face(f, fn):
    c = f.calc_center_median()
    uc = fn(c)
    out = []
    for loop in f.loops:
        u = fn(loop.vert.co)
        d = (u - uc + 0.5) % 1.0 - 0.5
        out.append(min(max(uc + d, 0.0), 1.0))
    return out


def assign_uvs(bm, reg):
    uv = bm.loops.layers.uv.verify()
    maps = {"Left": limb_maps("Left"), "Right": limb_maps("Right")}
    for f in bm.faces:
        r = reg[f.index]
        f.material_index = MATERIAL_OF[r]
        c = f.calc_center_median()
        side = "Left" if c.x < 0 else "Right"
        if r == SHIRT:
            us = unwrap_face(f, kr.torso_u)
            for loop, u in zip(f.loops, us):
                v = (SHIRT_TOP_Z - loop.vert.co.z) / (SHIRT_TOP_Z - kr.WAIST_Z)
                loop[uv].uv = kr.rect_uv(kr.SHIRT, u, v)
        elif r in (SLEEVE, SHORTS, SOCKS):
            o, ax, zero, cw = maps[side][r]
            us = unwrap_face(f, lambda p: kr.cyl_u(p, o, ax, zero, cw))
            rect = {SLEEVE: kr.SLEEVE, SHORTS: kr.SHORTS, SOCKS: kr.SOCKS}[r]
            for loop, u in zip(f.loops, us):
                p = loop.vert.co
                if r == SLEEVE:
                    L = (kr.bone(side + "UpperArm")[1] - kr.bone(side + "UpperArm")[0]).length
                    v = (p - o).dot(ax) / (L * kr.SLEEVE_END)
                elif r == SHORTS:
                    hem = o + ax * (kr.bone(side + "UpperLeg")[1] - o).length * kr.SHORTS_END
                    v = (kr.WAIST_Z - p.z) / (kr.WAIST_Z - hem.z)
                else:
                    L = (kr.bone(side + "LowerLeg")[1] - o).length
                    v = ((p - o).dot(ax) - L * kr.SOCK_TOP) / (L * (1 - kr.SOCK_TOP) - 0.04)
                loop[uv].uv = kr.rect_uv(rect, u, v)
        elif r == TRIM:
            for loop in f.loops:
                loop[uv].uv = kr.px(384, 288)
        elif r == FACE:
            us = unwrap_face(f, head_u)
            for loop, u in zip(f.loops, us):
                v = (loop.vert.co.z - HEAD_Z0) / (HEAD_Z1 - HEAD_Z0)
                loop[uv].uv = (u, min(max(v, 0.0), 1.0))
        elif r == BOOTS:
            for loop in f.loops:
                p = loop.vert.co
                loop[uv].uv = (min(max((p.y + 0.24) / 0.34, 0), 1), min(max(p.z / 0.16, 0), 1))
        else:
            for loop in f.loops:
                loop[uv].uv = BODY_SKIN_UV


# The distant level's limbs, fuller than life: at the match camera's distance a forearm is a pixel or two across,
# and the reduced mesh's thin limbs broke up into dotted lines at 1280 x 720.
DISTANT_LIMB_GIRTH = 0.007
LIMB_BONES = ("UpperArm", "LowerArm", "UpperLeg", "LowerLeg")


def _limb_share(c):
    """How much of the extra girth a point takes: full along the limbs, fading out toward the armpit and the
    crotch, where fuller limbs would fold into the torso, and toward the hands."""
    b, t = nearest_bone(c)
    if not b.endswith(LIMB_BONES):
        return 0.0
    if b.endswith("UpperArm") or b.endswith("UpperLeg"):
        return min(1.0, max(0.0, (t - 0.2) / 0.25))
    if b.endswith("LowerArm"):
        return min(1.0, max(0.0, (0.9 - t) / 0.2))
    return 1.0


def inflate(bm, reg, limb_girth=0.0):
    bm.normal_update()
    push = {}
    for f in bm.faces:
        d = INFLATE.get(reg[f.index], 0.0)
        # Not the shorts: already full, and between the thighs fuller shorts folded into each other.
        if limb_girth > 0.0 and reg[f.index] in (SKIN, SLEEVE, SOCKS):
            d += limb_girth * _limb_share(f.calc_center_median())
        for v in f.verts:
            push[v] = max(push.get(v, 0.0), d)
    for v, d in push.items():
        if d > 0:
            v.co += v.normal * d


def build(name, tris, distant=False, voxel=0.007):
    obj = mesh_util.metaball_mesh(name, body_shapes.body_elements(sk), 0.006)
    m = obj.modifiers.new("remesh", "REMESH")
    m.mode = "VOXEL"
    m.voxel_size = voxel
    mesh_util.apply_modifier(obj, m)
    # A flat sole: the boots stand on the ground.
    for v in obj.data.vertices:
        if v.co.z < 0.014:
            v.co.z = 0.0
    s = obj.modifiers.new("smooth", "SMOOTH")
    s.factor = 0.5
    s.iterations = 2
    mesh_util.apply_modifier(obj, s)
    # The dense surface, kept to take the reduced mesh's normals from.
    dense = mesh_util.copy_object(obj, name + "_dense")
    count = mesh_util.tri_count(obj)
    # The face is seen closest (menus, celebrations) and hands need their shape: they keep more triangles. The
    # crown keeps some too: reduced like the body, a bald head came to a point. The detailed level keeps nearly
    # all of the head, whose outline showed its facets at the close-ups.
    face_w, crown_w = (0.15, 0.35) if distant else (0.02, 0.05)
    g = obj.vertex_groups.new(name="reduce")
    for v in obj.data.vertices:
        face = v.co.z > 1.56 and v.co.y < 0.0
        crown = v.co.z > 1.6
        hand = abs(v.co.x) > 0.5
        g.add([v.index], face_w if face else (crown_w if crown else (0.4 if hand else 1.0)), "REPLACE")
    d = obj.modifiers.new("decimate", "DECIMATE")
    d.vertex_group = "reduce"
    d.vertex_group_factor = 1.0
    d.decimate_type = "COLLAPSE"
    d.ratio = min(1.0, tris / max(1, count))
    d.use_symmetry = True
    d.symmetry_axis = "X"
    d.use_collapse_triangulate = True
    mesh_util.apply_modifier(obj, d)

    obj.vertex_groups.remove(obj.vertex_groups["reduce"])
    bm = bmesh.new()
    bm.from_mesh(obj.data)
    make_cuts(bm)
    reg = classify(bm)
    seam_cuts(bm, reg)
    reg = classify(bm)
    assign_uvs(bm, reg)
    inflate(bm, reg, DISTANT_LIMB_GIRTH if distant else 0.0)
    bmesh.ops.triangulate(bm, faces=bm.faces[:])
    bm.to_mesh(obj.data)
    bm.free()
    mesh_util.shade_smooth(obj)
    # Shaded by its own few triangles the shirt showed every facet close to; the dense surface's normals, taken
    # across, shade it as the round body it stands for.
    mesh_util.transfer_normals(obj, dense)
    bpy.data.objects.remove(dense)
    return obj
