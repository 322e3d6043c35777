"""Assembles the footballer: skeleton, body, keeper gloves, hair styles, materials and ball anchors."""
import os
import bpy
import bmesh
from mathutils import Vector
from mathutils.bvhtree import BVHTree

import skeleton as sk
import body_build as bb
import hair
import textures


def material(name, image=None, rough=0.7, color=(1, 1, 1, 1)):
    m = bpy.data.materials.new(name)
    m.use_nodes = True
    bsdf = m.node_tree.nodes["Principled BSDF"]
    bsdf.inputs["Base Color"].default_value = color
    bsdf.inputs["Roughness"].default_value = rough
    bsdf.inputs["Specular"].default_value = 0.3
    if image is not None:
        tex = m.node_tree.nodes.new("ShaderNodeTexImage")
        tex.image = image
        m.node_tree.links.new(tex.outputs["Color"], bsdf.inputs["Base Color"])
    return m


def make_materials(tex_dir, kit_image, body):
    os.makedirs(os.path.join(tex_dir, "skin"), exist_ok=True)
    os.makedirs(os.path.join(tex_dir, "hair"), exist_ok=True)
    face_rgba = textures.face_texture(body)
    mask = face_rgba.copy()
    mask[..., :3] = face_rgba[..., 3:4]
    mask[..., 3] = 1.0
    textures.save_png(mask, os.path.join(tex_dir, "skin", "face_tint.png"), "face_tint")
    face_rgba[..., 3] = 1.0
    face = textures.save_png(face_rgba, os.path.join(tex_dir, "skin", "face.png"), "face")
    boots = textures.save_png(textures.boots_texture(), os.path.join(tex_dir, "skin", "boots.png"), "boots")
    hair_img = textures.save_png(textures.hair_texture(), os.path.join(tex_dir, "hair", "strands.png"), "strands")
    return {
        "skin": material("skin", face, 0.6),
        "kit": material("kit", kit_image, 0.8),
        "boots": material("boots", boots, 0.4),
        "gloves": material("gloves", kit_image, 0.8),
        "hair": material("hair", hair_img, 0.75),
    }


def skin_to(obj, arm):
    for o in bpy.context.scene.objects:
        o.select_set(False)
    obj.select_set(True)
    arm.select_set(True)
    bpy.context.view_layer.objects.active = arm
    bpy.ops.object.parent_set(type="ARMATURE_AUTO")


def rigid_to(obj, arm, bone_name):
    obj.parent = arm
    g = obj.vertex_groups.new(name=bone_name)
    g.add(list(range(len(obj.data.vertices))), 1.0, "REPLACE")
    m = obj.modifiers.new("Armature", "ARMATURE")
    m.object = arm


def gloves_from(body, mats):
    """A keeper glove shell over each hand, cut at the wrist, sampling the kit's gloves swatch."""
    bm = bmesh.new()
    bm.from_mesh(body.data)
    keep = []
    for f in bm.faces:
        c = f.calc_center_median()
        b, t = bb.nearest_bone(c)
        if b and (b.endswith("Hand") or (b.endswith("LowerArm") and t > 0.86)):
            keep.append(f)
    dead = [f for f in bm.faces if f not in set(keep)]
    bmesh.ops.delete(bm, geom=dead, context="FACES")
    bm.normal_update()
    for v in bm.verts:
        v.co += v.normal * 0.006
    uv = bm.loops.layers.uv.verify()
    import kit_regions as kr
    for f in bm.faces:
        f.material_index = 0
        for loop in f.loops:
            loop[uv].uv = kr.px(64, 480)
    me = bpy.data.meshes.new("Gloves")
    bm.to_mesh(me)
    bm.free()
    obj = bpy.data.objects.new("Gloves", me)
    bpy.context.scene.collection.objects.link(obj)
    obj.data.materials.append(mats["gloves"])
    for p in obj.data.polygons:
        p.use_smooth = True
    return obj


def anchors(arm):
    """Ball anchors: in the keeper's hands, overhead for a throw-in, at the feet."""
    spots = {
        "BallPoint_GK": ("Chest", (0.0, -0.25, 1.25)),
        "BallPoint_ThrowIn": ("Head", (0.0, -0.02, 2.02)),
        "BallPoint_Normal": (None, (0.0, -0.35, 0.11)),
    }
    out = []
    for name, (bone, pos) in spots.items():
        e = bpy.data.objects.new(name, None)
        bpy.context.scene.collection.objects.link(e)
        e.parent = arm
        if bone:
            e.parent_type = "BONE"
            e.parent_bone = bone
            pb = arm.data.bones[bone]
            # A bone child sits at the bone's tail; express the spot in that frame.
            m = (arm.matrix_world @ pb.matrix_local).copy()
            m.translation = arm.matrix_world @ pb.tail_local
            e.matrix_parent_inverse = m.inverted()
        e.location = pos
        out.append(e)
    return out


def build(lod, tex_dir, kit_image, tris_body, tris_hair):
    arm = sk.build_armature(bpy, "Armature")
    body = bb.build("Body", tris_body, distant=lod > 0)
    mats = make_materials(tex_dir, kit_image, body)
    for k in ("skin", "kit", "boots"):
        body.data.materials.append(mats[k])
    gloves = gloves_from(body, mats)
    skin_to(body, arm)
    skin_to(gloves, arm)
    scalp_bm = bmesh.new()
    scalp_bm.from_mesh(body.data)
    scalp = BVHTree.FromBMesh(scalp_bm)
    hairs = []
    for i, style in enumerate(hair.STYLES):
        h = hair.build("Hair%d" % (i + 1), style, tris_hair[style], scalp)
        h.data.materials.append(mats["hair"])
        rigid_to(h, arm, "Head")
        hairs.append(h)
    scalp_bm.free()
    anchors(arm)
    return arm, body, gloves, hairs, mats
