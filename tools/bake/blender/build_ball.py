"""Bakes content/models/ball.glb (radius 0.11 m, equirectangular UVs) and the ball skins
content/textures/balls/ball0.png .. : bold, high-contrast designs that stay readable on grass at 1280 x 720.
  blender -b --python build_ball.py -- --repo <repo root>
"""
import argparse
import math
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import bpy
import bmesh
import numpy as np

import textures
import glb_mirror

RADIUS = 0.11
W, H = 512, 256


def sphere_dirs():
    y, x = np.mgrid[0:H, 0:W].astype(np.float32)
    lon = (x + 0.5) / W * 2 * np.pi
    lat = np.pi / 2 - (y + 0.5) / H * np.pi
    return np.stack([np.cos(lat) * np.cos(lon), np.cos(lat) * np.sin(lon), np.sin(lat)], -1)


def icosa_centres():
    t = (1 + 5 ** 0.5) / 2
    v = [(-1, t, 0), (1, t, 0), (-1, -t, 0), (1, -t, 0), (0, -1, t), (0, 1, t), (0, -1, -t), (0, 1, -t),
         (t, 0, -1), (t, 0, 1), (-t, 0, -1), (-t, 0, 1)]
    v = np.array(v, np.float32)
    return v / np.linalg.norm(v, axis=1, keepdims=True)


def dodeca_centres():
    ic = icosa_centres()
    out = []
    for i in range(12):
        for j in range(i + 1, 12):
            for k in range(j + 1, 12):
                a, b, c = ic[i], ic[j], ic[k]
                if min(a @ b, b @ c, a @ c) > 0.4:
                    m = a + b + c
                    out.append(m / np.linalg.norm(m))
    return np.array(out, np.float32)


def colourise(mask_layers, base):
    img = np.ones((H, W, 4), np.float32)
    img[..., :3] = base
    for mask, col in mask_layers:
        m = np.clip(mask, 0, 1)[..., None]
        img[..., :3] = img[..., :3] * (1 - m) + np.array(col, np.float32) * m
    return img


def soft(d, edge=0.012):
    return np.clip(d / edge + 0.5, 0, 1)


def classic(dark=(0.06, 0.06, 0.07), seam=True):
    d = sphere_dirs()
    ic = icosa_centres()
    dots = d @ ic.T
    pent = soft(dots.max(-1) - 0.93)            # twelve pentagons round the icosahedron's corners
    layers = [(pent, dark)]
    if seam:
        hexc = np.concatenate([ic, dodeca_centres()])
        near = np.sort(d @ hexc.T, -1)
        seam_m = 1 - soft((near[..., -1] - near[..., -2]) - 0.012, 0.01)
        layers.append((seam_m * 0.5, (0.55, 0.55, 0.58)))
    return colourise(layers, (0.96, 0.96, 0.95))


def bands(cols, base=(0.97, 0.97, 0.97)):
    d = sphere_dirs()
    layers = []
    # Three great-circle swooshes at different tilts.
    for i, col in enumerate(cols):
        a = i * 2.1
        n = np.array([math.cos(a) * 0.6, math.sin(a) * 0.6, 0.8 - i * 0.5], np.float32)
        n /= np.linalg.norm(n)
        s = d @ n
        wave = 0.12 * np.sin(np.arctan2(d[..., 1], d[..., 0]) * 3 + i)
        layers.append((soft(0.13 - np.abs(s - wave)), col))
    return colourise(layers, base)


def stars(col, base=(0.97, 0.97, 0.96)):
    d = sphere_dirs()
    ic = icosa_centres()
    layers = []
    for c in ic:
        dot = d @ c
        # A five-pointed star around each corner.
        u = np.cross(c, [0.0, 0.0, 1.0] if abs(c[2]) < 0.9 else [1.0, 0.0, 0.0])
        u /= np.linalg.norm(u)
        v = np.cross(c, u)
        ang = np.arctan2(d @ v, d @ u)
        r = np.arccos(np.clip(dot, -1, 1))
        star_r = 0.2 + 0.09 * np.cos(5 * ang)
        layers.append((soft(star_r - r, 0.02) * (dot > 0), col))
    return colourise(layers, base)


def halves(a, b):
    d = sphere_dirs()
    m = soft(d[..., 2] * 1.0 + 0.08 * np.sin(np.arctan2(d[..., 1], d[..., 0]) * 4), 0.02)
    img = colourise([(m, a)], b)
    ring = soft(0.05 - np.abs(d[..., 2] + 0.08 * np.sin(np.arctan2(d[..., 1], d[..., 0]) * 4)), 0.02)
    return colourise([(m, a), (ring, (0.08, 0.08, 0.1))], b)


SKINS = [
    ("classic", lambda: classic()),
    ("classic_seams_off", lambda: classic((0.08, 0.1, 0.35), seam=False)),
    ("swoosh", lambda: bands([(0.85, 0.1, 0.12), (0.05, 0.05, 0.06), (0.1, 0.35, 0.85)])),
    ("stars", lambda: stars((0.1, 0.12, 0.45))),
    ("winter", lambda: bands([(0.1, 0.1, 0.12), (0.1, 0.1, 0.12), (0.1, 0.1, 0.12)], base=(0.98, 0.55, 0.08))),
    ("halves", lambda: halves((0.96, 0.8, 0.1), (0.96, 0.96, 0.96))),
    ("night", lambda: stars((0.95, 0.15, 0.45), base=(0.96, 0.94, 0.35))),
]


def build_ball(path, skin_path):
    bpy.ops.wm.read_factory_settings(use_empty=True)
    skin0 = bpy.data.images.load(skin_path)
    me = bpy.data.meshes.new("Ball")
    bm = bmesh.new()
    segs, rings = 32, 16
    verts = []
    for r in range(rings + 1):
        lat = math.pi / 2 - math.pi * r / rings
        row = []
        for s in range(segs + 1):
            lon = 2 * math.pi * s / segs
            p = (RADIUS * math.cos(lat) * math.cos(lon), RADIUS * math.cos(lat) * math.sin(lon), RADIUS * math.sin(lat))
            row.append(bm.verts.new(p) if s < segs else row[0])
        verts.append(row)
    uv = bm.loops.layers.uv.verify()
    for r in range(rings):
        for s in range(segs):
            a, b, c, d = verts[r][s], verts[r + 1][s], verts[r + 1][s + 1], verts[r][s + 1]
            quad = [a, b, c, d]
            uvs = [(s / segs, 1 - r / rings), (s / segs, 1 - (r + 1) / rings), ((s + 1) / segs, 1 - (r + 1) / rings), ((s + 1) / segs, 1 - r / rings)]
            if r == 0:
                quad, uvs = [a, b, c], [((s + 0.5) / segs, 1.0), uvs[1], uvs[2]]
            elif r == rings - 1:
                quad, uvs = [a, b, d], [uvs[0], ((s + 0.5) / segs, 0.0), uvs[3]]
            try:
                f = bm.faces.new(quad)
            except ValueError:
                continue
            for loop, t in zip(f.loops, uvs):
                loop[uv].uv = t
    bmesh.ops.triangulate(bm, faces=bm.faces[:])
    bm.to_mesh(me)
    bm.free()
    for p in me.polygons:
        p.use_smooth = True
    obj = bpy.data.objects.new("Ball", me)
    bpy.context.scene.collection.objects.link(obj)
    m = bpy.data.materials.new("ball")
    m.use_nodes = True
    bsdf = m.node_tree.nodes["Principled BSDF"]
    bsdf.inputs["Roughness"].default_value = 0.45
    tex = m.node_tree.nodes.new("ShaderNodeTexImage")
    tex.image = skin0
    m.node_tree.links.new(tex.outputs["Color"], bsdf.inputs["Base Color"])
    me.materials.append(m)
    obj.select_set(True)
    bpy.context.view_layer.objects.active = obj
    bpy.ops.export_scene.gltf(filepath=path, export_format="GLB", use_selection=True, export_animations=False)
    glb_mirror.mirror(path)
    return obj


def main():
    argv = sys.argv[sys.argv.index("--") + 1:] if "--" in sys.argv else []
    ap = argparse.ArgumentParser()
    ap.add_argument("--repo", required=True)
    a = ap.parse_args(argv)
    out = os.path.join(a.repo, "content", "textures", "balls")
    os.makedirs(out, exist_ok=True)
    imgs = []
    for i, (name, fn) in enumerate(SKINS):
        imgs.append(textures.save_png(fn(), os.path.join(out, "ball%d.png" % i), "ball%d" % i))
    build_ball(os.path.join(a.repo, "content", "models", "ball.glb"), os.path.join(out, "ball0.png"))
    print("BALL-REPORT skins=%d" % len(SKINS))


main()
