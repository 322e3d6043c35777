"""Preview renders (judging models and clips by eye): Workbench or Eevee stills into artifacts/."""
import math
import bpy
from mathutils import Vector


def setup_scene(engine="BLENDER_WORKBENCH", res=(640, 900)):
    sc = bpy.context.scene
    sc.render.engine = engine
    sc.render.resolution_x, sc.render.resolution_y = res
    sc.render.resolution_percentage = 100
    sc.render.film_transparent = False
    if engine == "BLENDER_WORKBENCH":
        sh = sc.display.shading
        sh.light = "STUDIO"
        sh.color_type = "TEXTURE"
        sh.show_specular_highlight = True
        sh.show_cavity = False
        sc.display.render_aa = "8"
    else:
        sc.eevee.taa_render_samples = 32
        sc.eevee.use_gtao = True
        sc.eevee.use_soft_shadows = True
    world = bpy.data.worlds.new("w") if not sc.world else sc.world
    sc.world = world
    world.use_nodes = True
    bg = world.node_tree.nodes.get("Background")
    if bg:
        bg.inputs[0].default_value = (0.42, 0.45, 0.5, 1)
        bg.inputs[1].default_value = 0.6
    return sc


def camera(name, loc, target, lens=50.0, ortho=None):
    cam = bpy.data.cameras.new(name)
    if ortho:
        cam.type = "ORTHO"
        cam.ortho_scale = ortho
    cam.lens = lens
    obj = bpy.data.objects.new(name, cam)
    bpy.context.scene.collection.objects.link(obj)
    obj.location = loc
    d = Vector(target) - Vector(loc)
    obj.rotation_euler = d.to_track_quat("-Z", "Y").to_euler()
    return obj


def sun(strength=3.0, rot=(0.8, 0.2, -0.6)):
    l = bpy.data.lights.new("sun", "SUN")
    l.energy = strength
    o = bpy.data.objects.new("sun", l)
    o.rotation_euler = rot
    bpy.context.scene.collection.objects.link(o)
    return o


def render(cam, path):
    sc = bpy.context.scene
    sc.camera = cam
    sc.render.filepath = path
    bpy.ops.render.render(write_still=True)
