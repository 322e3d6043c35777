"""Checks the baked footballer against the contracts the game relies on; the bake fails loudly if one breaks."""
import json
import struct

import skeleton as sk

HITS = {"Pass": (0.1, 0.2), "LongBall": (0.2, 0.3), "Shoot": (0.2, 0.3), "Header": (0.0, 0.16),
        "Volley": (0.0, 0.16), "GroundHeader": (0.0, 0.16), "Throw": (0.25, 0.35), "GKDegage": (0.25, 0.35)}


def read_glb(path):
    with open(path, "rb") as f:
        data = f.read()
    n = struct.unpack("<I", data[12:16])[0]
    return json.loads(data[20:20 + n])


def check(lod0, lod1, sidecar):
    errors = []
    docs = {"lod0": read_glb(lod0), "lod1": read_glb(lod1)}
    for key, doc in docs.items():
        names = {n["name"] for n in doc["nodes"]}
        joints = {doc["nodes"][j]["name"] for j in doc["skins"][0]["joints"]}
        if joints != set(sk.ORDER):
            errors.append("%s joints differ: %s" % (key, sorted(joints ^ set(sk.ORDER))))
        for need in ["Body", "Gloves"] + ["Hair%d" % i for i in range(1, 7)]:
            if need not in names:
                errors.append("%s lacks node %s" % (key, need))
        mats = [m["name"] for m in doc["materials"]]
        for need in ("skin", "kit", "boots", "gloves", "hair"):
            if need not in mats:
                errors.append("%s lacks material %s" % (key, need))
    clips = json.load(open(sidecar))["clips"]
    anims = {a["name"] for a in docs["lod0"].get("animations", [])}
    if anims != set(clips):
        errors.append("clips in the model and the sidecar differ: %s" % sorted(anims ^ set(clips)))
    for base, (lo, hi) in HITS.items():
        for side in ("_R", "_L"):
            c = clips.get(base + side)
            if c is None:
                errors.append("missing hit clip " + base + side)
                continue
            ev = [e for e in c["events"] if e["name"] == "BallHitEvent"]
            if len(ev) != 1 or not lo <= ev[0]["time"] <= hi or ev[0]["time"] >= c["length"]:
                errors.append("%s%s: BallHitEvent must occur once in %.2f..%.2f s, has %s" % (base, side, lo, hi, ev))
    for name, c in clips.items():
        if not any(name.startswith(b) for b in HITS) and any(e["name"] == "BallHitEvent" for e in c["events"]):
            errors.append(name + " carries a BallHitEvent but is not a hit clip")
    return errors
