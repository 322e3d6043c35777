"""The footballer's body as a sum of soft implicit shapes (metaball elements).

Each entry is a surface size in metres; `_radius_for` turns it into the element radius for the field's
stiffness, so the numbers here read as the body's own measurements. Left is -x, the front is -y.
"""
import math

THRESHOLD = 0.6

# The cranium, shared with the hair shells that sit over it. Wide and tall about alike (a skull seen from the
# front is nearly round above the ears): a narrower, taller one read as an egg on the bald heads.
CRANIUM_C = (0.0, 0.014, 1.716)
CRANIUM_R = (0.084, 0.102, 0.105)


def surface_factor(stiffness):
    # The element's field is s * (1 - d^2/r^2)^3; alone it crosses the threshold at this fraction of r.
    return math.sqrt(1.0 - (THRESHOLD / stiffness) ** (1.0 / 3.0))


def body_elements(sk):
    """Returns (kind, data) tuples; kind is 'ball', 'capsule' or 'ellipsoid'."""
    els = []

    def ball(c, r, s=2.0, neg=False):
        els.append(("ball", dict(co=c, r=r, s=s, neg=neg)))

    def capsule(a, b, r, s=3.0):
        els.append(("capsule", dict(a=a, b=b, r=r, s=s)))

    def ellip(c, semi, s=2.0, axis=None, up=None, neg=False):
        els.append(("ellipsoid", dict(co=c, semi=semi, s=s, axis=axis, up=up, neg=neg)))

    def both(fn, *args, **kw):
        # Mirrors the positions (the centre, or both ends of a capsule) to the figure's other side.
        npos = 2 if fn is capsule else 1
        fn(*args, **kw)
        m = [(-a[0], a[1], a[2]) if i < npos else a for i, a in enumerate(args)]
        kw2 = dict(kw)
        for k in ("axis", "up"):
            if kw2.get(k) is not None:
                v = kw2[k]
                kw2[k] = (-v[0], v[1], v[2])
        fn(*m, **kw2)

    def lerp(a, b, t):
        return tuple(a[i] + (b[i] - a[i]) * t for i in range(3))

    def sub(a, b):
        return tuple(a[i] - b[i] for i in range(3))

    B = sk.BONES
    # Torso.
    ellip((0.0, 0.008, 0.955), (0.158, 0.102, 0.105))
    both(ellip, (-0.068, 0.058, 0.905), (0.072, 0.06, 0.085))            # glutes
    ellip((0.0, -0.002, 1.105), (0.138, 0.094, 0.13))                    # abdomen
    ellip((0.0, 0.008, 1.295), (0.158, 0.108, 0.155))                    # rib cage
    ellip((0.0, 0.014, 1.405), (0.186, 0.098, 0.075))                    # upper chest, shoulders' line
    both(ellip, (-0.075, -0.062, 1.35), (0.085, 0.03, 0.058), s=3.0)          # pectorals
    both(ellip, (-0.115, 0.035, 1.29), (0.058, 0.062, 0.11))             # lats
    both(capsule, (-0.05, 0.025, 1.495), (-0.15, 0.02, 1.462), 0.04)    # trapezius
    # Neck and head.
    capsule((0.0, 0.012, 1.45), (0.0, 0.004, 1.63), 0.06)
    ellip(CRANIUM_C, CRANIUM_R)                                           # cranium
    # The crown's fullness: without it the dome narrows to a point where cranium and brow fields fade together.
    ellip((0.0, 0.02, 1.772), (0.06, 0.078, 0.038))
    ellip((0.0, -0.024, 1.652), (0.068, 0.066, 0.072))                   # face and jaw
    ellip((0.0, -0.072, 1.61), (0.026, 0.018, 0.019))                   # chin
    ellip((0.0, -0.036, 1.624), (0.056, 0.045, 0.03))                    # jaw: a man's, not a narrow chin on a neck
    both(ball, (-0.044, -0.068, 1.675), 0.021)                           # cheekbones
    # The nose and the brow are what give the face its shape under a frontal light (the menu's, the walk-in's):
    # a smaller bridge and tip melted into the face and left it flat.
    capsule((0.0, -0.095, 1.704), (0.0, -0.109, 1.668), 0.0125, s=4.0)  # nose bridge
    ball((0.0, -0.109, 1.662), 0.0155, s=3.0)                            # nose tip
    both(ball, (-0.014, -0.099, 1.66), 0.0108, s=3.0)                    # nostrils
    ellip((0.0, -0.085, 1.717), (0.056, 0.014, 0.0105), s=2.0)          # brow ridge
    both(ellip, (-0.032, -0.079, 1.693), (0.017, 0.012, 0.011), s=3.0)    # eyes under the lids
    # Ears that stand off the skull: flush with it they did not break the head's outline seen from the front.
    both(ellip, (-0.083, 0.008, 1.685), (0.0125, 0.026, 0.034), s=3.0)   # ears
    ellip((0.0, -0.083, 1.636), (0.019, 0.008, 0.006), s=3.0)            # lips
    # The upper lip, filling the step from the nose's base to the mouth. Without it that step faced the ground,
    # fell into shade under any sun and read as a moustache on every face.
    ellip((0.0, -0.09, 1.649), (0.024, 0.014, 0.013), s=2.5)
    # Arms.
    for side in ("Left", "Right"):
        sgn = -1.0 if side == "Left" else 1.0
        sh, el = B[side + "UpperArm"][1], B[side + "UpperArm"][2]
        wr, hd = B[side + "LowerArm"][2], B[side + "Hand"][2]
        up_dir = sub(el, sh)
        fa_dir = sub(wr, el)
        ellip(lerp(sh, el, -0.02), (0.062, 0.064, 0.068), s=2.0, axis=up_dir)          # deltoid
        capsule(lerp(sh, el, 0.05), lerp(sh, el, 0.95), 0.054)
        ellip(lerp(sh, el, 0.45), (0.08, 0.046, 0.045), s=2.5, axis=up_dir)           # biceps/triceps mass
        capsule(lerp(el, wr, 0.0), lerp(el, wr, 1.0), 0.037)
        ellip(lerp(el, wr, 0.27), (0.09, 0.05, 0.045), s=2.5, axis=fa_dir)          # forearm muscles
        ball(wr, 0.034, s=3.0)
        hand_dir = sub(hd, wr)
        # Palm: long along the hand, wide front to back, thin across (the palm faces the thigh).
        ellip(lerp(wr, hd, 0.33), (0.052, 0.046, 0.023), s=3.0, axis=hand_dir, up=(0.0, -1.0, 0.0))
        ellip(lerp(wr, hd, 0.85), (0.058, 0.043, 0.019), s=3.0, axis=hand_dir, up=(0.0, -1.0, 0.0))
        t0 = lerp(wr, hd, 0.18)
        t0 = (t0[0], t0[1] - 0.03, t0[2])
        t1 = lerp(wr, hd, 0.55)
        t1 = (t1[0] - sgn * 0.012, t1[1] - 0.052, t1[2])
        capsule(t0, t1, 0.015, s=4.0)                                                # thumb
    # Legs.
    for side in ("Left", "Right"):
        hip, knee = B[side + "UpperLeg"][1], B[side + "UpperLeg"][2]
        ankle = B[side + "LowerLeg"][2]
        sgn = -1.0 if side == "Left" else 1.0
        capsule(lerp(hip, knee, 0.0), lerp(hip, knee, 0.92), 0.07, s=2.5)
        q = lerp(hip, knee, 0.45)
        ellip((q[0], q[1] - 0.02, q[2]), (0.062, 0.06, 0.16), s=2.5)                  # quadriceps
        ellip((q[0] - sgn * 0.025, q[1] + 0.02, q[2] + 0.05), (0.055, 0.055, 0.14), s=2.5)  # inner thigh
        ball((knee[0], knee[1] - 0.008, knee[2]), 0.043, s=3.0)
        capsule(lerp(knee, ankle, 0.05), lerp(knee, ankle, 0.97), 0.041, s=3.0)
        c = lerp(knee, ankle, 0.3)
        ellip((c[0] + sgn * 0.004, c[1] + 0.032, c[2]), (0.05, 0.055, 0.12), s=2.5)    # calf
        ball(ankle, 0.036, s=3.0)
        # Boot: heel to toe, flat sole cut at the ground afterwards.
        ellip((ankle[0], -0.045, 0.052), (0.048, 0.15, 0.05), s=3.0)
        ball((ankle[0], 0.035, 0.05), 0.045, s=3.0)                                      # heel
    return els
