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


def face_texture(size=1024):
    u, v = _grid(size, size)
    img = np.ones((size, size, 4), np.float32)
    img[..., :3] = 0.93
    # Soft modelling: a touch darker under the brows, round the nose and on the jaw's underside.
    hu = 1.0 / (2 * math.pi)
    aspect = (bb.HEAD_Z1 - bb.HEAD_Z0) / (0.1 * 2 * math.pi)  # v per metre against u per metre at r = 0.1
    for sx in (-1, 1):
        eu, ev = _uv_of((sx * 0.031, -0.093, 1.691))
        ru, rv = 0.0125 / (2 * math.pi * 0.1), 0.0056 / (bb.HEAD_Z1 - bb.HEAD_Z0)
        # socket shade
        _blend(img, 0.35 * _ellipse(u, v, eu, ev + rv * 0.6, ru * 1.8, rv * 2.6, soft=40), (0.74, 0.7, 0.68), 1.0)
        # almond eye white
        shape = _ellipse(u, v, eu, ev, ru, rv, soft=1.2)
        _blend(img, shape, (0.82, 0.8, 0.77), 0.0)
        # iris and pupil, looking slightly in
        iu = eu - sx * ru * 0.08
        mu, mv = 1.0 / (2 * math.pi * 0.1), 1.0 / (bb.HEAD_Z1 - bb.HEAD_Z0)
        _blend(img, shape * _ellipse(u, v, iu, ev, 0.0062 * mu, 0.0062 * mv, soft=1.5), (0.3, 0.2, 0.12), 0.0)
        _blend(img, shape * _ellipse(u, v, iu, ev, 0.0026 * mu, 0.0026 * mv, soft=1.5), (0.04, 0.03, 0.03), 0.0)
        # upper lid line and lashes
        lid = _ellipse(u, v, eu, ev + rv * 0.25, ru * 1.08, rv * 1.05, soft=1.2) * (1 - _ellipse(u, v, eu, ev - rv * 0.05, ru * 1.02, rv * 1.0, soft=1.2))
        lid *= (v > ev).astype(np.float32)
        _blend(img, lid, (0.12, 0.1, 0.1), 1.0)
        # brow: a tapered arc above the eye
        bu, bv = _uv_of((sx * 0.033, -0.088, 1.714))
        t = np.clip((u - bu) / (ru * 1.6) * sx, -1.2, 1.2)
        arc = bv - 0.004 * t * t
        thick = 0.0065 * (1.0 - 0.35 * np.clip(t, 0, 1.2))
        brow = np.clip(1.0 - np.abs(v - arc) / thick, 0, 1) * np.clip((1.25 - np.abs((u - bu) / (ru * 1.6))) * 6, 0, 1)
        _blend(img, np.clip(brow * 2.0, 0, 1), (0.16, 0.12, 0.1), 1.0)
        # ear shading
        au, av = _uv_of((sx * 0.09, 0.005, 1.683))
        _blend(img, 0.4 * _ellipse(u, v, au, av, 0.02, 0.07, soft=30), (0.7, 0.62, 0.6), 1.0)
    # lips: a fuller lower lip, the mouth line darker. The lips take only part of the skin tone: fully tinted,
    # their pink under a tone turned to a dark band that read as a moustache at the close-ups.
    lu, lv = _uv_of((0.0, -0.09, 1.636))
    _blend(img, _ellipse(u, v, lu, lv + 0.004, 0.032, 0.011, soft=6), (0.8, 0.6, 0.58), 0.6)
    _blend(img, _ellipse(u, v, lu, lv - 0.014, 0.027, 0.014, soft=6), (0.83, 0.63, 0.6), 0.6)
    _blend(img, _ellipse(u, v, lu, lv - 0.004, 0.029, 0.0018, soft=1.5), (0.55, 0.4, 0.4), 1.0)
    # The upper lip a shade lighter than the skin round it: it faces down a little, and the sun's shade there must
    # not read as a moustache.
    pu, pv = _uv_of((0.0, -0.095, 1.648))
    _blend(img, 0.8 * _ellipse(u, v, pu, pv, 0.03, 0.022, soft=30), (1.0, 0.99, 0.98), 1.0)
    # nostrils: small and soft, seen from below only
    for sx in (-1, 1):
        nu, nv = _uv_of((sx * 0.011, -0.104, 1.656))
        _blend(img, 0.7 * _ellipse(u, v, nu, nv, 0.0035, 0.0045, soft=4), (0.62, 0.52, 0.5), 1.0)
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
