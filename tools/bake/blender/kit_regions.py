"""Body regions (skin, shirt, sleeves, trim, shorts, socks, boots) and their UVs per the kit texture layout.

The kit texture is 512 x 512 with rows top to bottom. `px` turns a pixel position into Blender's UV (origin at
the bottom left); the glTF exporter flips v back, so the game sees the layout's own pixel rows.
"""
import math
from mathutils import Vector

import skeleton as sk

KIT = 512.0

SHIRT = (0, 0, 512, 256)
SLEEVE = (0, 256, 256, 64)
TRIM = (256, 256, 256, 64)
SHORTS = (0, 320, 256, 128)
SOCKS = (256, 320, 256, 128)
GLOVES = (0, 448, 128, 64)

# The boundaries of the kit, in metres.
WAIST_Z = 1.0          # shirt above, shorts below
COLLAR = ((0.0, 0.0, 1.50), (0.0, -0.4, 1.0))
COLLAR_BAND = 0.018
SLEEVE_END = 0.52      # fraction of the upper arm covered by the sleeve
CUFF_BAND = 0.02
SHORTS_END = 0.46      # fraction of the thigh covered by the shorts
HEM_BAND = 0.018
SOCK_TOP = 0.16        # fraction of the shin below the knee where the sock starts
BOOT_TOP = ((0.0, 0.0, 0.118), (0.0, -0.32, 1.0))


def px(x, y):
    return (x / KIT, 1.0 - y / KIT)


# Samples stay this many pixels inside their rectangle: on its edge the texture's filtering (and its smaller
# mipmaps) mixed in the neighbouring rectangle, and the sleeve's top, where v runs out, showed the trim's colour
# as ragged patches on the shoulders.
RECT_INSET = 2.0


def rect_uv(rect, u, v):
    x, y, w, h = rect
    lu, lv = RECT_INSET / w, RECT_INSET / h
    return px(x + min(max(u, lu), 1.0 - lu) * w, y + min(max(v, lv), 1.0 - lv) * h)


def V(t):
    return Vector(t)


def bone(name):
    _, h, t = sk.BONES[name]
    return V(h), V(t)


def armhole(side):
    """Plane through the shoulder seam: beyond it (positive side) lies the sleeve."""
    s = -1.0 if side == "Left" else 1.0
    return V((s * 0.19, 0.0, 1.40)), V((s * 1.0, 0.0, 0.35)).normalized()


def along(name, t):
    h, tl = bone(name)
    return h.lerp(tl, t), (tl - h).normalized()


def limb_frame(name, seam_dir):
    """Axis point, axis direction and the direction at which u = 0 for a limb's cylindrical map."""
    h, t = bone(name)
    ax = (t - h).normalized()
    s = V(seam_dir)
    s = (s - ax * s.dot(ax)).normalized()
    return h, ax, s


def cyl_u(p, origin, axis, zero_dir, clockwise=False):
    d = p - origin
    d = d - axis * d.dot(axis)
    if d.length < 1e-9:
        return 0.0
    y_dir = axis.cross(zero_dir)
    a = math.atan2(d.dot(y_dir), d.dot(zero_dir))
    if clockwise:
        a = -a
    return (a / (2 * math.pi)) % 1.0


def torso_u(p):
    # 0 at the right side seam (+x), 0.25 front centre (-y), 0.5 left seam, 0.75 back centre.
    return (math.atan2(-(p.y - 0.01), p.x) / (2 * math.pi)) % 1.0
