"""Small fixes to an exported .glb: keep only the named clips (bone-parented anchors otherwise get empty
animations of their own) and give meshes their objects' names."""
import glb_io


def tidy(path, keep_animations=None):
    magic, version, jtype, doc, btype, binary = glb_io.read(path)
    if keep_animations is not None and "animations" in doc:
        doc["animations"] = [a for a in doc["animations"] if a.get("name") in keep_animations]
        if not doc["animations"]:
            del doc["animations"]
    for node in doc.get("nodes", []):
        if "mesh" in node:
            doc["meshes"][node["mesh"]]["name"] = node["name"]
    glb_io.write(path, magic, version, jtype, doc, btype, binary)
