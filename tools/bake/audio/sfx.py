"""Match and interface effects. Each recipe builds one variant from a few physical layers: the low thump of a
body, the short crack of a hard contact, the band of noise that leather, grass, cloth or net make, and tonal
parts for whistles, posts and interface chimes. Variants differ by the clip's own random draws."""

import math

from lib import RATE, add, envelope, fx, gen, scale, shape, silence, tone


def thump(r, f_hi, f_lo, tau, glide=0.03):
    """A body blow: a sine that drops from f_hi to f_lo as the impact rings out."""
    f_hi *= r.uniform(0.9, 1.1)
    f_lo *= r.uniform(0.92, 1.08)
    dur = tau * 7
    return tone(dur, lambda t: f_lo + (f_hi - f_lo) * math.exp(-t / glide), lambda t: math.exp(-t / tau))


def burst(seconds, colour, band, attack, tau, extra=()):
    """Filtered noise with an attack and an exponential decay: crack, leather, grass, cloth, breath."""
    seconds = max(seconds, attack + 7 * tau)
    s = gen(seconds, colour, effects=("sinc", band) + tuple(extra))
    return envelope(s, attack, tau)


def mix(length, *layers):
    """(samples, at, gain) layers into one mono buffer, at least length seconds long."""
    length = max([length] + [at + len(s) / RATE for s, at, _ in layers])
    out = silence(length)
    for s, at, g in layers:
        add(out, s, at, g)
    return out


def _air(s, amount, room):
    wet = fx(s, "pad", "0", "0.3", "reverb", "-w", str(room), "70", "90", "0", "10")
    dry = s + silence(0.3)
    return add(dry, wet, 0, 10 ** (amount / 20))


# ---- ball contacts ------------------------------------------------------------------------------------


def kick(r, body=(160, 55, 0.045), crack=0.5, leather=0.6, whoosh=0.0, muffle=None):
    layers = [(thump(r, *body), 0, 1.0)]
    if crack:
        layers.append((burst(0.03, "whitenoise", "%d-9000" % r.randint(2200, 3200), 0.0003, 0.0035 * r.uniform(0.8, 1.3)), 0, crack))
    if leather:
        lo = r.randint(600, 900)
        layers.append((burst(0.12, "pinknoise", "%d-%d" % (lo, lo * 3), 0.0005, 0.011 * r.uniform(0.8, 1.3)), 0.001, leather))
    if whoosh:
        w = burst(0.5, "pinknoise", "%d-%d" % (r.randint(350, 500), r.randint(1400, 2000)), 0.04, 0.12)
        layers.append((w, 0.015, whoosh))
    s = mix(0.6, *layers)
    if muffle:
        s = fx(s, "lowpass", str(muffle))
    return _air(s, -16, 25)


def pass_(r):
    return kick(r, body=(150, 60, 0.035), crack=0.35, leather=0.7, whoosh=0.05)


def shot(r):
    return kick(r, body=(175, 50, 0.06), crack=0.9, leather=0.8, whoosh=0.18)


def long_ball(r):
    return kick(r, body=(140, 45, 0.07), crack=0.6, leather=0.7, whoosh=0.22)


def chip(r):
    # A scoop under the ball: little crack, a brighter leather slap and a soft lift of air.
    return kick(r, body=(190, 80, 0.03), crack=0.15, leather=0.9, whoosh=0.12)


def volley(r):
    return kick(r, body=(185, 55, 0.05), crack=1.0, leather=0.6, whoosh=0.2)


def header(r):
    # Skull on leather: a duller, lower blow without the boot's crack.
    return kick(r, body=(115, 70, 0.035), crack=0.0, leather=0.8, whoosh=0.06, muffle=1800)


def control(r):
    return kick(r, body=(110, 60, 0.03), crack=0.0, leather=0.45, muffle=1400)


def throw_in(r):
    # Two palms on the ball, then the ball leaving the hands.
    slap = burst(0.05, "whitenoise", "900-4500", 0.0005, 0.007)
    s = mix(0.8, (slap, 0, 0.8), (thump(r, 120, 80, 0.02), 0, 0.5),
            (burst(0.4, "pinknoise", "300-1200", 0.05, 0.09), 0.12, 0.25))
    return _air(s, -16, 25)


def bounce(r):
    # Ball on turf: soft low thud, a little grass.
    s = mix(0.4, (thump(r, 95, 55, 0.04), 0, 1.0), (burst(0.08, "pinknoise", "300-1500", 0.001, 0.015), 0, 0.35))
    return _air(fx(s, "lowpass", "2500"), -18, 25)


def woodwork(r):
    """An aluminium post struck by the ball: the inharmonic ring of a free bar over the ball's own blow."""
    f0 = r.uniform(360, 470)
    ring = silence(3.6)
    for ratio, gain, tau in ((1.0, 1.0, 0.55), (2.76, 0.55, 0.32), (5.40, 0.3, 0.18), (8.93, 0.15, 0.09)):
        f = f0 * ratio * r.uniform(0.995, 1.005)
        add(ring, tone(3.5, lambda t, f=f: f, lambda t, tau=tau: math.exp(-t / tau)), 0, gain)
    s = mix(3.6, (ring, 0.002, 0.55), (thump(r, 170, 60, 0.04), 0, 0.8),
            (burst(0.03, "whitenoise", "2500-9000", 0.0002, 0.003), 0, 0.7))
    return _air(s, -12, 45)


def net(r, ball=True):
    """Net cords catching the ball: a bright rustle shivering at the net's ripple rate."""
    ripple = r.uniform(16, 24)
    rustle = burst(1.0, "pinknoise", "1200-7500", 0.012, 0.2 * r.uniform(0.8, 1.2), extra=("tremolo", "%.1f" % ripple, "60"))
    layers = [(rustle, 0.01, 0.9), (burst(0.6, "brownnoise", "150-800", 0.01, 0.1), 0.01, 0.4)]
    if ball:
        layers.append((thump(r, 120, 60, 0.04), 0, 0.7))
    return _air(mix(1.1, *layers), -16, 35)


def out_by_net(r):
    # The ball brushing the outside of the net and dropping behind the goal.
    s = net(r, ball=False)
    return add(scale(s, 0.6), bounce(r), 0.25, 0.7)


# ---- bodies ---------------------------------------------------------------------------------------------


def grunt(r, name):
    """A short effort noise: a low voiced 'uh' from the speech synthesiser, pushed down in pitch and dulled."""
    from voice import espeak
    word = r.choice(["uh", "huh", "oof", "hup"])
    s = espeak(word, pitch=r.randint(10, 30), speed=220, voice="en-gb")
    return fx(s, "pitch", str(r.randint(-400, -200)), "lowpass", "1800", "highpass", "120")


def tackle(r):
    scuffle = burst(0.35, "pinknoise", "900-5000", 0.005, 0.07, extra=("tremolo", "%.1f" % r.uniform(25, 40), "70"))
    s = mix(1.0, (thump(r, 90, 50, 0.06), 0.02, 1.0), (scuffle, 0, 0.6), (thump(r, 75, 45, 0.05), 0.16, 0.6))
    if r.random() < 0.7:
        add(s, grunt(r, "tackle"), 0.04, 0.35)
    return _air(s, -16, 30)


def slide(r):
    """A slide on grass: a long swish whose band opens and closes, ending in a thud."""
    length = r.uniform(0.55, 0.8)
    swish = gen(length + 0.1, "pinknoise", effects=("sinc", "700-6500"))
    swish = envelope(swish, 0.06, length * 0.35, hold=length * 0.4)
    body = burst(length + 0.1, "brownnoise", "100-700", 0.08, length * 0.4)
    s = mix(length + 0.6, (swish, 0, 0.8), (body, 0, 0.5), (thump(r, 85, 50, 0.06), length * 0.8, 0.7))
    return _air(s, -16, 30)


def stumble(r):
    steps = [(thump(r, 80, 55, 0.03), 0.0, 0.7), (thump(r, 85, 50, 0.035), 0.17 + r.uniform(0, 0.06), 0.8),
             (burst(0.3, "pinknoise", "800-4000", 0.005, 0.05), 0.18, 0.35)]
    s = mix(1.0, *steps)
    add(s, grunt(r, "stumble"), 0.08, 0.4)
    return _air(s, -16, 30)


def glove_catch(r):
    """Gloved hands closing on the ball: a broad slap with a padded thump under it."""
    slap = burst(0.06, "whitenoise", "%d-6000" % r.randint(500, 800), 0.0004, 0.012 * r.uniform(0.8, 1.2))
    s = mix(0.6, (slap, 0, 0.9), (thump(r, 140, 70, 0.035), 0, 0.8),
            (burst(0.2, "pinknoise", "300-2000", 0.004, 0.04), 0.02, 0.25))
    return _air(s, -16, 25)


# ---- the referee's whistle ---------------------------------------------------------------------------------


def _blast(r, length, base):
    """One blast of a pea whistle: the tone warbles as the pea spins, with breath noise around it."""
    trill = r.uniform(28, 38)
    depth = r.uniform(0.010, 0.016)

    def freq(t):
        rise = 1 - 0.04 * math.exp(-t / 0.03)  # the pitch settles as the breath builds
        return base * rise * (1 + depth * math.sin(2 * math.pi * trill * t))

    def amp(t):
        a = min(1.0, t / 0.025) * min(1.0, max(0.0, (length - t) / 0.06))
        return a * (0.78 + 0.22 * math.sin(2 * math.pi * trill * t + 1.0))

    s = tone(length, freq, amp)
    add(s, tone(length, lambda t: 2 * freq(t), amp), 0, 0.12)
    breath = gen(length, "pinknoise", effects=("sinc", "%d-%d" % (base - 600, base + 900)))
    add(s, [b * amp(i / RATE) for i, b in enumerate(breath)], 0, 0.35)
    return s


def whistle(r, blasts):
    base = r.uniform(2850, 3250)
    total = sum(length + gap for length, gap in blasts) + 0.8
    out = silence(total)
    t = 0.0
    for length, gap in blasts:
        add(out, _blast(r, length * r.uniform(0.92, 1.08), base), t)
        t += length + gap
    return _air(out, -10, 60)


def whistle_short(r):
    return whistle(r, [(r.uniform(0.22, 0.38), 0)])


def whistle_long(r):
    return whistle(r, [(r.uniform(1.1, 1.5), 0)])


def whistle_last(r):
    return whistle(r, [(0.32, 0.14), (0.32, 0.14), (1.15, 0)])


def whistle_loss(r):
    # The practice failure whistle: two long, falling-off blasts.
    return whistle(r, [(0.7, 0.2), (1.0, 0)])


# ---- interface ---------------------------------------------------------------------------------------------


def bell(freq, tau, partials=((1, 1.0), (2.0, 0.25), (3.0, 0.08))):
    length = tau * 8
    out = silence(length)
    for ratio, g in partials:
        add(out, tone(length, lambda t, f=freq * ratio: f, lambda t, k=tau / ratio ** 0.5: min(1, t / 0.002) * math.exp(-t / k)), 0, g)
    return out


def notes(seq, tau, partials=((1, 1.0), (2.0, 0.25), (3.0, 0.08)), room=-14):
    """Chimes [(seconds, Hz, gain)] with a touch of room."""
    length = max(t for t, _, _ in seq) + tau * 8
    out = silence(length)
    for t, f, g in seq:
        add(out, bell(f, tau, partials), t, g)
    return _air(out, room, 40)


def tick(r, freq, tau, noise=0.3):
    s = mix(0.1, (tone(0.08, lambda t: freq, lambda t: math.exp(-t / tau)), 0, 1.0),
            (burst(0.01, "whitenoise", "3000-12000", 0.0001, 0.0008), 0, noise))
    return s


def ui_pointer(r):
    return tick(r, r.uniform(1700, 1900), 0.008, 0.25)


def ui_click(r):
    return tick(r, r.uniform(1050, 1250), 0.014, 0.45)


def ui_hover(r):
    return tick(r, 2400, 0.006, 0.15)


def ui_back(r):
    return notes([(0, 1318.5, 0.8), (0.06, 880.0, 1.0)], 0.045)


def ui_confirm(r):
    return notes([(0, 880.0, 0.8), (0.07, 1318.5, 1.0)], 0.07)


def ui_tab(r):
    return notes([(0, 1568.0, 1.0)], 0.03)


def ui_error(r):
    buzz = gen(0.13, "square", "150", effects=("lowpass", "1400"))
    buzz = envelope(buzz, 0.004, 0.08)
    s = mix(0.4, (buzz, 0, 1.0), (buzz, 0.16, 1.0))
    return _air(s, -18, 20)


def ui_buzzer(r):
    buzz = gen(0.55, "sawtooth", "110", "sawtooth", "113", effects=("remix", "-", "lowpass", "1800"))
    return _air(envelope(buzz, 0.01, 0.4, hold=0.3), -18, 20)


def ui_coin(r):
    square_ish = ((1, 1.0), (3, 0.3), (5, 0.12))
    return notes([(0, 987.8, 0.7), (0.075, 1318.5, 1.0)], 0.09, square_ish, room=-12)


def ui_reward(r):
    seq = [(i * 0.075, f, 0.8 + 0.05 * i) for i, f in enumerate((1046.5, 1318.5, 1568.0, 2093.0))]
    s = notes(seq, 0.22, ((1, 1.0), (2.76, 0.2), (5.4, 0.06)), room=-9)
    sparkle = burst(0.9, "whitenoise", "6000-14000", 0.05, 0.25, extra=("tremolo", "23", "90"))
    return add(s, sparkle, 0.25, 0.08)


def ui_objective(r):
    return notes([(0, 783.99, 0.8), (0.1, 1046.5, 0.9), (0.2, 1318.5, 1.0)], 0.16, room=-11)


def ui_whoosh(r, rising):
    s = gen(0.35, "pinknoise", effects=("sinc", "1200-7000"))
    pts = [(0, 0), (0.22, 1), (0.3, 0)] if rising else [(0, 0), (0.03, 1), (0.3, 0)]
    return shape(s, pts)


def ui_appear(r):
    return ui_whoosh(r, True)


def ui_disappear(r):
    return ui_whoosh(r, False)
