"""Bakes content/models/footballer.glb (with every clip), footballer_lod1.glb, the clip sidecar and the
footballer's textures. Run by the tools' `bake models` command:
  blender -b --python build_footballer.py -- --repo <repo root> [--preview <folder>] [--only clip,clip]
"""
import argparse
import json
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import bpy

import anim
import figure
import mesh_util
import textures
import glb_tidy
import glb_mirror

HAIR_TRIS = {"crop": 650, "side_part": 850, "afro": 1000, "mohawk": 750, "long_tied": 1000, "buzz": 600}
LOD1_HAIR_TRIS = {k: max(200, v // 3) for k, v in HAIR_TRIS.items()}


def clear():
    bpy.ops.wm.read_factory_settings(use_empty=True)


def export(path, objs, animations):
    for o in bpy.context.scene.objects:
        o.select_set(o in objs)
    bpy.context.view_layer.objects.active = objs[0]
    kw = dict(filepath=path, export_format="GLB", use_selection=True, export_apply=True, export_skins=True,
              export_animations=animations, export_yup=True, export_texcoords=True, export_normals=True,
              export_colors=False, export_materials="EXPORT", export_def_bones=False, export_extras=False)
    if animations:
        kw.update(export_force_sampling=True, export_nla_strips=True, export_frame_range=False,
                  export_anim_single_armature=True)
    bpy.ops.export_scene.gltf(**kw)


def push_to_nla(arm, acts):
    ad = arm.animation_data
    for act in acts:
        tr = ad.nla_tracks.new()
        tr.name = act.name
        st = tr.strips.new(act.name, int(act.frame_range[0]), act)
        st.name = act.name
        tr.mute = True
    ad.action = None


def main():
    argv = sys.argv[sys.argv.index("--") + 1:] if "--" in sys.argv else []
    ap = argparse.ArgumentParser()
    ap.add_argument("--repo", required=True)
    ap.add_argument("--preview")
    ap.add_argument("--only")
    ap.add_argument("--skip-lod", action="store_true")
    a = ap.parse_args(argv)
    models = os.path.join(a.repo, "content", "models")
    tex = os.path.join(a.repo, "content", "textures")
    os.makedirs(models, exist_ok=True)
    report = {}

    # The default kit the model carries: the layout's own test kit (the game replaces it per team).
    def kit_image():
        return textures.save_png(textures.sample_kit(), os.path.join(tex, "kits", "layout_sample.png"), "kit")

    os.makedirs(os.path.join(tex, "kits"), exist_ok=True)
    if not a.skip_lod:
        clear()
        arm, body, gloves, hairs, _ = figure.build(1, tex, kit_image(), 1660, LOD1_HAIR_TRIS)
        report["lod1"] = {o.name: mesh_util.tri_count(o) for o in [body, gloves] + hairs}
        export(os.path.join(models, "footballer_lod1.glb"), [arm, body, gloves] + hairs + list(arm.children), False)
        glb_tidy.tidy(os.path.join(models, "footballer_lod1.glb"), keep_animations=set())
        glb_mirror.mirror(os.path.join(models, "footballer_lod1.glb"))

    clear()
    arm, body, gloves, hairs, _ = figure.build(0, tex, kit_image(), 7600, HAIR_TRIS)
    report["lod0"] = {o.name: mesh_util.tri_count(o) for o in [body, gloves] + hairs}
    for b in arm.pose.bones:
        b.rotation_mode = "QUATERNION"
    import clips
    import clips_modes  # noqa: F401  (registers the shoot-out and practice clips)
    import hand_room
    hand_errors = hand_room.check(clips.CLIPS)
    for e in hand_errors:
        print("Error: " + e)
    if hand_errors:
        sys.exit(1)
    names = list(clips.CLIPS)
    if a.only:
        names = [n for n in names if n in a.only.split(",")]
    acts = []
    for n in names:
        c = clips.CLIPS[n]
        acts.append(anim.bake_action(bpy, arm, n, c["fn"], c["length"], c["loop"]))
    if a.preview:
        import strips
        strips.render_strips(arm, acts, a.preview)
    push_to_nla(arm, acts)
    for b in arm.pose.bones:
        b.rotation_quaternion = (1, 0, 0, 0)
        b.location = (0, 0, 0)
    export(os.path.join(models, "footballer.glb"), [arm, body, gloves] + hairs + list(arm.children), True)
    glb_tidy.tidy(os.path.join(models, "footballer.glb"), keep_animations=set(names))
    glb_mirror.mirror(os.path.join(models, "footballer.glb"))

    side = {"clips": {}}
    for n in names:
        c = clips.CLIPS[n]
        e = {"loop": c["loop"], "length": round(c["length"], 4),
             "events": [{"time": t, "name": ev} for t, ev in c["events"]]}
        if c.get("speed") is not None:
            e["speed"] = c["speed"]
        side["clips"][n] = e
    if not a.only:
        with open(os.path.join(models, "footballer.clips.json"), "w") as f:
            json.dump(side, f, indent=2, sort_keys=True)
            f.write("\n")
        if not a.skip_lod:
            import check_bake
            errors = check_bake.check(os.path.join(models, "footballer.glb"), os.path.join(models, "footballer_lod1.glb"),
                                      os.path.join(models, "footballer.clips.json"))
            for e in errors:
                print("Error: " + e)
            if errors:
                sys.exit(1)
    print("BAKE-REPORT " + json.dumps(report))


main()
