"""Painted textures for the footballer: the face (skin), boots and hair, plus a sample kit for previews.

Skin: an opaque RGB detail map meant to be multiplied by the game's skin tone. A separate mask (face_tint.png)
says how much of the tint applies (white on skin, black on the eye whites and irises), for a shader that wants it.
"""
import math
import numpy as np
import bpy

import body_build as bb


def save_png(arr, path, name):
    h, w = arr.shape[:2]
    img = bpy.data.images.new(name, w, h, alpha=True)
    # Blender images store rows bottom to top.
    img.pixels.foreach_set(np.ascontiguousarray(arr[::-1]).astype(np.float32).ravel())
    img.filepath_raw = path
    img.file_format = "PNG"
    img.save()
    return img


def _grid(w, h):
    y, x = np.mgrid[0:h, 0:w].astype(np.float32)
    return (x + 0.5) / w, 1.0 - (y + 0.5) / h   # u, v (v up)


def _uv_of(p):
    from mathutils import Vector
    p = Vector(p)
    return bb.head_u(p), (p.z - bb.HEAD_Z0) / (bb.HEAD_Z1 - bb.HEAD_Z0)


def _blend(img, mask, rgb, alpha):
    m = np.clip(mask, 0, 1)[..., None]
    img[..., :3] = img[..., :3] * (1 - m) + np.array(rgb, np.float32) * m
    img[..., 3:] = img[..., 3:] * (1 - m) + alpha * m


def _ellipse(u, v, cu, cv, ru, rv, soft=1.5, px=1.0 / 1024):
    d = np.sqrt(((u - cu) / ru) ** 2 + ((v - cv) / rv) ** 2)
    edge = soft * px / min(ru, rv)
    return np.clip((1.0 - d) / edge, 0, 1)


def _hemisphere(count):
    """Fixed directions over the hemisphere about +z, denser toward the pole (cosine-weighted), so the occlusion
    bake is the same on every run."""
    golden = math.pi * (3 - math.sqrt(5))
    out = []
    for i in range(count):
        r = math.sqrt((i + 0.5) / count)
        a = golden * i
        out.append((r * math.cos(a), r * math.sin(a), math.sqrt(max(0.0, 1 - r * r))))
    return out


def head_occlusion(body, size=256, rays=32, reach=0.06):
    """How much of the sky each texel of the head map sees, from the body itself: dark in the eye sockets, down
    the sides of the nose, under it and the lower lip, in the ears and under the jaw. Painted into the detail map,
    this is the face's shape under any light, the flat frontal ones of the menu and the walk-in too.
    Returns size x size (rows top to bottom), 1 where open, toward 0 where enclosed."""
    import bmesh
    from mathutils import Vector
    from mathutils.bvhtree import BVHTree
    bm = bmesh.new()
    bm.from_mesh(body.data)
    bvh = BVHTree.FromBMesh(bm)
    bm.free()
    dirs = [Vector(d) for d in _hemisphere(rays)]
    u, v = _grid(size, size)
    out = np.ones((size, size), np.float32)
    span = bb.HEAD_Z1 - bb.HEAD_Z0
    for r in range(size):
        z = bb.HEAD_Z0 + float(v[r, 0]) * span
        for c in range(size):
            a = (float(u[r, c]) - 0.5) * 2 * math.pi
            out_dir = Vector((math.sin(a), -math.cos(a), 0.0))
            start = Vector((0.0, bb.HEAD_AXIS_Y, z)) + out_dir * 0.3
            hit, normal, _, _ = bvh.ray_cast(start, -out_dir, 0.3)
            if hit is None:
                continue
            # A frame about the surface normal, the rays cast from just above the skin.
            n = normal.normalized()
            t = n.orthogonal().normalized()
            b = n.cross(t)
            origin = hit + n * 0.0015
            shut = 0.0
            for d in dirs:
                ray = t * d.x + b * d.y + n * d.z
                h = bvh.ray_cast(origin, ray, reach)
                if h[0] is not None:
                    shut += 1.0 - h[3] / reach
            out[r, c] = 1.0 - shut / rays
    return out


def _blur(a, passes):
    """Box-blurs a map 3 x 3 a few times: the bake's rays leave the reduced mesh's facets in it otherwise."""
    for _ in range(passes):
        p = np.pad(a, 1, mode="edge")
        a = sum(p[1 + dy:p.shape[0] - 1 + dy, 1 + dx:p.shape[1] - 1 + dx] for dy in (-1, 0, 1) for dx in (-1, 0, 1)) / 9.0
    return a


def _upsample(small, size):
    """Bilinear enlargement of a square map to size x size."""
    n = small.shape[0]
    x = (np.arange(size) + 0.5) * n / size - 0.5
    i0 = np.clip(np.floor(x).astype(int), 0, n - 1)
    i1 = np.clip(i0 + 1, 0, n - 1)
    f = np.clip(x - i0, 0, 1).astype(np.float32)
    rows = small[i0] * (1 - f)[:, None] + small[i1] * f[:, None]
    return rows[:, i0] * (1 - f)[None, :] + rows[:, i1] * f[None, :]


def face_texture(body, size=1024):
    u, v = _grid(size, size)
    img = np.ones((size, size, 4), np.float32)
    img[..., :3] = 0.93
    # The head's own occlusion, strengthened toward the deep places: a soft darkening across open skin would
    # only dull every tone.
    seen = _upsample(_blur(head_occlusion(body), 3), size)
    shade = np.clip(1.0 - 1.6 * (1.0 - seen), 0.5, 1.0)
    img[..., :3] *= shade[..., None]
    # The shape the bake alone leaves too soft at a distance: shade down either side of the nose and under the
    # lower lip. Not under the nose: a shade there reads as a moustache.
    for sx in (-1, 1):
        su, sv = _uv_of((sx * 0.021, -0.1, 1.676))
        _blend(img, 0.4 * _ellipse(u, v, su, sv, 0.012, 0.045, soft=40), (0.6, 0.52, 0.5), 1.0)
    cu, cv = _uv_of((0.0, -0.085, 1.622))
    _blend(img, 0.25 * _ellipse(u, v, cu, cv, 0.028, 0.012, soft=30), (0.62, 0.54, 0.52), 1.0)
    # The features are drawn a little larger and bolder than life: the menu and the walk-in see the face some
    # forty pixels tall, where true-size eyes, brows and mouth faded into the skin.
    mu, mv = 1.0 / (2 * math.pi * 0.1), 1.0 / (bb.HEAD_Z1 - bb.HEAD_Z0)
    for sx in (-1, 1):
        eu, ev = _uv_of((sx * 0.032, -0.093, 1.692))
        ru, rv = 0.0136 * mu, 0.006 * mv
        # socket shade above the lid, under the brow
        _blend(img, 0.3 * _ellipse(u, v, eu, ev + rv * 0.9, ru * 1.7, rv * 2.4, soft=40), (0.72, 0.66, 0.64), 1.0)
        # almond eye white: greyed and a quarter tinted, so it does not glare out of a dark tone or a shaded face
        shape = _ellipse(u, v, eu, ev, ru, rv, soft=1.2)
        _blend(img, shape, (0.62, 0.58, 0.55), 0.25)
        # iris and pupil, a dark iris filling most of the opening so the eye reads as a look, not a white slit
        iu = eu - sx * ru * 0.08
        _blend(img, shape * _ellipse(u, v, iu, ev - rv * 0.05, 0.0061 * mu, 0.0061 * mv, soft=1.5), (0.2, 0.13, 0.08), 0.0)
        _blend(img, shape * _ellipse(u, v, iu, ev - rv * 0.05, 0.0028 * mu, 0.0028 * mv, soft=1.5), (0.03, 0.02, 0.02), 0.0)
        # a catch-light, which makes the eye wet and alive
        _blend(img, shape * _ellipse(u, v, iu + sx * 0.0022 * mu, ev + 0.0022 * mv, 0.0013 * mu, 0.0013 * mv, soft=1.5), (0.95, 0.95, 0.95), 0.0)
        # upper lid line and lashes, heavy toward the outer corner; a faint lower lid
        lid = _ellipse(u, v, eu, ev + rv * 0.3, ru * 1.12, rv * 1.15, soft=1.2) * (1 - _ellipse(u, v, eu, ev - rv * 0.05, ru * 1.0, rv * 1.0, soft=1.2))
        lid *= (v > ev - rv * 0.2).astype(np.float32)
        _blend(img, lid, (0.08, 0.06, 0.06), 1.0)
        low = _ellipse(u, v, eu, ev - rv * 0.1, ru * 1.02, rv * 1.12, soft=1.2) * (1 - _ellipse(u, v, eu, ev, ru * 0.98, rv * 1.0, soft=1.2))
        low *= (v < ev).astype(np.float32)
        _blend(img, 0.45 * low, (0.35, 0.26, 0.24), 1.0)
        # brow: a full tapered arc above the eye, thickest toward the nose
        bu, bv = _uv_of((sx * 0.034, -0.089, 1.715))
        t = np.clip((u - bu) / (ru * 1.5) * sx, -1.2, 1.2)
        arc = bv - 0.006 * t * t + 0.003 * t
        thick = 0.016 * (1.0 - 0.45 * np.clip(t, 0, 1.2))
        brow = np.clip(1.0 - np.abs(v - arc) / thick, 0, 1) * np.clip((1.2 - np.abs((u - bu) / (ru * 1.5))) * 5, 0, 1)
        _blend(img, np.clip(brow * 1.8, 0, 1), (0.09, 0.07, 0.06), 1.0)
        # ear shading
        au, av = _uv_of((sx * 0.09, 0.005, 1.683))
        _blend(img, 0.4 * _ellipse(u, v, au, av, 0.02, 0.07, soft=30), (0.7, 0.62, 0.6), 1.0)
    # Lips: a fuller lower lip, the mouth line dark and wide enough to read at the menu's distance. The lips take
    # only part of the skin tone: fully tinted, their pink under a tone turned to a dark band that read as a
    # moustache at the close-ups.
    lu, lv = _uv_of((0.0, -0.09, 1.636))
    _blend(img, _ellipse(u, v, lu, lv + 0.005, 0.036, 0.012, soft=6), (0.76, 0.52, 0.5), 0.6)
    _blend(img, _ellipse(u, v, lu, lv - 0.015, 0.031, 0.016, soft=6), (0.8, 0.56, 0.53), 0.6)
    _blend(img, _ellipse(u, v, lu, lv - 0.003, 0.037, 0.0042, soft=1.5), (0.32, 0.2, 0.2), 1.0)
    # The upper lip a shade lighter than the skin round it: it faces down a little, and the sun's shade there must
    # not read as a moustache.
    pu, pv = _uv_of((0.0, -0.095, 1.648))
    _blend(img, 0.6 * _ellipse(u, v, pu, pv, 0.03, 0.02, soft=30), (1.0, 0.99, 0.98), 1.0)
    # nostrils: small and soft, seen from below only
    for sx in (-1, 1):
        nu, nv = _uv_of((sx * 0.012, -0.105, 1.655))
        _blend(img, 0.8 * _ellipse(u, v, nu, nv, 0.004, 0.005, soft=4), (0.5, 0.4, 0.38), 1.0)
    return img


def boots_texture(size=256):
    u, v = _grid(size, size)   # u: heel (+y, high u) .. toe; v: ground up
    img = np.ones((size, size, 4), np.float32)
    img[..., :3] = 0.92
    sole = v < 0.12
    img[sole, :3] = 0.16
    studs = (v < 0.14) & (np.sin(u * 60) > 0.7)
    img[studs, :3] = 0.3
    stripe = np.abs((v - 0.3) - (u - 0.5) * 0.5) < 0.035
    img[stripe & ~sole, :3] = 0.35
    return img


def hair_texture(size=256, seed=3):
    rng = np.random.default_rng(seed)
    u, v = _grid(size, size)
    cols = rng.random(size).astype(np.float32)
    streak = np.repeat(cols[None, :], size, 0)
    streak = 0.78 + 0.22 * (0.6 * streak + 0.4 * rng.random((size, size)).astype(np.float32))
    img = np.ones((size, size, 4), np.float32)
    img[..., :3] = streak[..., None]
    return img


def sample_kit(size=512):
    """A test kit in the layout: red shirt with white stripes, navy sleeves, gold trim, white shorts, red socks."""
    img = np.ones((size, size, 4), np.float32)
    red, white, navy, gold = (0.78, 0.1, 0.12), (0.95, 0.95, 0.95), (0.1, 0.14, 0.35), (0.95, 0.75, 0.2)
    y, x = np.mgrid[0:size, 0:size]
    img[:256, :, :3] = red
    band = ((x // 32) % 2 == 1) & (y < 256)
    img[band, :3] = white
    img[256:320, :256, :3] = navy
    img[256:320, 256:, :3] = gold
    img[320:448, :256, :3] = white
    img[320:448, 256:, :3] = red
    img[330:345, 256:, :3] = white
    img[448:, :128, :3] = (0.2, 0.8, 0.3)
    img[448:, 128:256, :3] = red
    img[448:, 256:384, :3] = white
    img[448:, 384:, :3] = gold
    # a centre-front marker and a side-seam marker show the mapping at a glance
    img[(y > 30) & (y < 60) & (np.abs(x - 128) < 6), :3] = gold
    img[(y > 100) & (y < 120) & (np.abs(x - 256) < 6), :3] = navy
    return img
