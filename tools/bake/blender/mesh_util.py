"""Mesh helpers for the bake: implicit shapes to a clean triangle mesh, plane cuts, render setup."""
import math
import bpy
import bmesh
from mathutils import Vector, Quaternion, Matrix

import body_shapes


def _orient(axis, up):
    x = Vector(axis).normalized()
    u = Vector(up if up is not None else (0.0, -1.0, 0.0))
    u = (u - x * u.dot(x))
    if u.length < 1e-6:
        u = Vector((0.0, 0.0, 1.0)) - x * x.z
    u.normalize()
    z = x.cross(u)
    return Matrix((x, u, z)).transposed().to_quaternion()


def metaball_mesh(name, elements, resolution=0.006):
    mb = bpy.data.metaballs.new(name + "_mb")
    mb.resolution = resolution
    mb.render_resolution = resolution
    mb.threshold = body_shapes.THRESHOLD
    for kind, d in elements:
        k = body_shapes.surface_factor(d["s"])
        if kind == "ball":
            e = mb.elements.new(type="BALL")
            e.co = d["co"]
            e.radius = d["r"] / k
        elif kind == "capsule":
            e = mb.elements.new(type="CAPSULE")
            a, b = Vector(d["a"]), Vector(d["b"])
            e.co = (a + b) / 2
            e.radius = d["r"] / k
            # size_x is the half length of the capsule's core segment, in metres.
            e.size_x = (b - a).length / 2
            e.rotation = _orient(b - a, None)
        else:
            e = mb.elements.new(type="ELLIPSOID")
            e.co = d["co"]
            e.radius = 1.0 / k
            sx, sy, sz = d["semi"]
            e.size_x, e.size_y, e.size_z = sx, sy, sz
            if d.get("axis") is not None:
                e.rotation = _orient(d["axis"], d.get("up"))
        e.stiffness = d["s"]
        e.use_negative = d.get("neg", False)
    obj = bpy.data.objects.new(name + "_mbobj", mb)
    bpy.context.scene.collection.objects.link(obj)
    dg = bpy.context.evaluated_depsgraph_get()
    me = bpy.data.meshes.new_from_object(obj.evaluated_get(dg))
    bpy.data.objects.remove(obj)
    out = bpy.data.objects.new(name, me)
    bpy.context.scene.collection.objects.link(out)
    return out


def apply_modifier(obj, mod):
    bpy.context.view_layer.objects.active = obj
    for o in bpy.context.scene.objects:
        o.select_set(o == obj)
    bpy.ops.object.modifier_apply(modifier=mod.name)


def remesh_and_reduce(obj, voxel, tris, smooth_iters=6, symmetric=True):
    m = obj.modifiers.new("remesh", "REMESH")
    m.mode = "VOXEL"
    m.voxel_size = voxel
    m.use_smooth_shade = True
    apply_modifier(obj, m)
    if smooth_iters:
        s = obj.modifiers.new("smooth", "SMOOTH")
        s.factor = 0.5
        s.iterations = smooth_iters
        apply_modifier(obj, s)
    count = sum(len(p.vertices) - 2 for p in obj.data.polygons)
    d = obj.modifiers.new("decimate", "DECIMATE")
    d.decimate_type = "COLLAPSE"
    d.ratio = min(1.0, tris / max(1, count))
    d.use_symmetry = symmetric
    d.symmetry_axis = "X"
    d.use_collapse_triangulate = True
    apply_modifier(obj, d)


def tri_count(obj):
    return sum(len(p.vertices) - 2 for p in obj.data.polygons)


def bisect(bm, co, no):
    geom = bm.verts[:] + bm.edges[:] + bm.faces[:]
    bmesh.ops.bisect_plane(bm, geom=geom, dist=1e-5, plane_co=Vector(co), plane_no=Vector(no))


def shade_smooth(obj):
    for p in obj.data.polygons:
        p.use_smooth = True


def copy_object(obj, name):
    out = bpy.data.objects.new(name, obj.data.copy())
    bpy.context.scene.collection.objects.link(out)
    return out


def transfer_normals(obj, source):
    """Gives obj custom normals interpolated from the nearest faces of source (a denser version of it)."""
    obj.data.use_auto_smooth = True
    obj.data.auto_smooth_angle = math.pi
    shade_smooth(source)
    m = obj.modifiers.new("normals", "DATA_TRANSFER")
    m.object = source
    m.use_loop_data = True
    m.data_types_loops = {"CUSTOM_NORMAL"}
    m.loop_mapping = "POLYINTERP_NEAREST"
    apply_modifier(obj, m)
