"""Strips of frames, side and front, for judging clips by eye (written under artifacts/)."""
import os
import bpy

import render_util


def render_strips(arm, actions, out_dir, frames=8, size=(220, 300)):
    os.makedirs(out_dir, exist_ok=True)
    sc = render_util.setup_scene(res=size)
    sc.display.shading.color_type = "MATERIAL"
    # A ground grid so that sliding feet show.
    if "Ground" not in bpy.data.objects:
        bpy.ops.mesh.primitive_grid_add(x_subdivisions=20, y_subdivisions=20, size=10)
        g = bpy.context.active_object
        g.name = "Ground"
        m = bpy.data.materials.new("ground")
        m.diffuse_color = (0.25, 0.45, 0.25, 1)
        g.data.materials.append(m)
        bpy.ops.object.modifier_add(type="WIREFRAME")
        g.modifiers[-1].thickness = 0.01
    side = render_util.camera("side", (5.5, 0, 1.0), (0, 0, 0.9), ortho=2.6)
    front = render_util.camera("front", (0, -5.5, 1.0), (0, 0, 0.9), ortho=2.6)
    for act in actions:
        arm.animation_data.action = act
        f0, f1 = act.frame_range
        paths = []
        for view, cam in (("side", side), ("front", front)):
            for i in range(frames):
                f = f0 + (f1 - f0) * i / max(1, frames - 1)
                sc.frame_set(int(round(f)))
                p = os.path.join(out_dir, "_%s_%s_%02d.png" % (act.name, view, i))
                render_util.render(cam, p)
                paths.append(p)
        row1 = " ".join(paths[:frames])
        row2 = " ".join(paths[frames:])
        out = os.path.join(out_dir, act.name + ".png")
        os.system("convert \\( %s +append \\) \\( %s +append \\) -append %s && rm -f %s %s" % (row1, row2, out, row1, row2))
