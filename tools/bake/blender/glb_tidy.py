"""Small fixes to an exported .glb: keep only the named clips (bone-parented anchors otherwise get empty
animations of their own) and give meshes their objects' names."""
import json
import struct


def tidy(path, keep_animations=None, mesh_names=None):
    with open(path, "rb") as f:
        data = f.read()
    magic, version, _ = struct.unpack("<III", data[:12])
    jlen, jtype = struct.unpack("<II", data[12:20])
    doc = json.loads(data[20:20 + jlen])
    rest = data[20 + jlen:]
    if keep_animations is not None and "animations" in doc:
        doc["animations"] = [a for a in doc["animations"] if a.get("name") in keep_animations]
        if not doc["animations"]:
            del doc["animations"]
    for node in doc.get("nodes", []):
        if "mesh" in node:
            doc["meshes"][node["mesh"]]["name"] = node["name"]
    js = json.dumps(doc, separators=(",", ":")).encode()
    js += b" " * ((4 - len(js) % 4) % 4)
    out = struct.pack("<III", magic, version, 12 + 8 + len(js) + len(rest)) + struct.pack("<II", len(js), jtype) + js + rest
    with open(path, "wb") as f:
        f.write(out)
