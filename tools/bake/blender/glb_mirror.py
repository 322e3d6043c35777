"""Writes an exported .glb out in standard glTF orientation.

The generators build in the game's own frame (facing +z, the figure's left at -x), which is left-handed. glTF is
right-handed with the figure's left at +x, so that ordinary viewers and editors show the model as it is. This
mirrors x throughout: positions and normals, node translations and rotations, inverse bind matrices and
animation keys; and it reverses the triangle winding, which a mirror turns inside out. The game's importer does
the same mirror on load, so what the game shows is unchanged.
"""
import struct

import glb_io

FLOAT = 5126
SIZES = {"SCALAR": 1, "VEC2": 2, "VEC3": 3, "VEC4": 4, "MAT4": 16}
INDEX_FORMATS = {5121: "B", 5123: "H", 5125: "I"}


def _elements(doc, index):
    """(byte offset, stride, count, components) of a float accessor's elements in the binary chunk."""
    acc = doc["accessors"][index]
    if "sparse" in acc:
        raise ValueError("sparse accessor %d cannot be mirrored" % index)
    view = doc["bufferViews"][acc["bufferView"]]
    comps = SIZES[acc["type"]]
    stride = view.get("byteStride", 4 * comps)
    return view.get("byteOffset", 0) + acc.get("byteOffset", 0), stride, acc["count"], comps


def _map_floats(doc, binary, index, fn):
    acc = doc["accessors"][index]
    if acc["componentType"] != FLOAT:
        raise ValueError("accessor %d is not float" % index)
    start, stride, count, comps = _elements(doc, index)
    fmt = "<%df" % comps
    for i in range(count):
        at = start + i * stride
        values = fn(list(struct.unpack_from(fmt, binary, at)))
        struct.pack_into(fmt, binary, at, *values)


def _neg_x(v):
    v[0] = -v[0]
    return v


def _mirror_rotation(q):
    return [q[0], -q[1], -q[2], q[3]]


def _mirror_matrix(m):
    # Column-major 4 x 4: element (row r, column c) sits at c * 4 + r; M A M negates those with exactly one index 0.
    return [(-v if (k % 4 == 0) != (k // 4 == 0) else v) for k, v in enumerate(m)]


def _flip_winding(doc, binary, index):
    acc = doc["accessors"][index]
    view = doc["bufferViews"][acc["bufferView"]]
    fmt = INDEX_FORMATS[acc["componentType"]]
    size = struct.calcsize(fmt)
    start = view.get("byteOffset", 0) + acc.get("byteOffset", 0)
    for t in range(acc["count"] // 3):
        at = start + (t * 3 + 1) * size
        b, c = struct.unpack_from("<2" + fmt, binary, at)
        struct.pack_into("<2" + fmt, binary, at, c, b)


def mirror(path):
    magic, version, jtype, doc, btype, binary = glb_io.read(path)
    done = set()
    bounded = set()

    def once(index, fn):
        if index in done:
            return
        done.add(index)
        _map_floats(doc, binary, index, fn)

    for mesh in doc.get("meshes", []):
        for prim in mesh["primitives"]:
            if prim.get("mode", 4) != 4:
                raise ValueError("only triangle lists can be mirrored")
            attrs = prim["attributes"]
            for name in ("POSITION", "NORMAL", "TANGENT"):
                if name in attrs:
                    once(attrs[name], _neg_x)
            pos = doc["accessors"][attrs["POSITION"]]
            if "min" in pos and attrs["POSITION"] not in bounded:
                bounded.add(attrs["POSITION"])
                lo, hi = pos["min"], pos["max"]
                lo[0], hi[0] = -hi[0], -lo[0]
            if "indices" in prim and prim["indices"] not in done:
                done.add(prim["indices"])
                _flip_winding(doc, binary, prim["indices"])
    for skin in doc.get("skins", []):
        if "inverseBindMatrices" in skin:
            once(skin["inverseBindMatrices"], _mirror_matrix)
    for node in doc.get("nodes", []):
        if "translation" in node:
            node["translation"] = _neg_x(list(node["translation"]))
        if "rotation" in node:
            node["rotation"] = _mirror_rotation(node["rotation"])
        if "matrix" in node:
            node["matrix"] = _mirror_matrix(node["matrix"])
    for anim in doc.get("animations", []):
        for ch in anim["channels"]:
            out = anim["samplers"][ch["sampler"]]["output"]
            path_ = ch["target"]["path"]
            if path_ == "translation":
                once(out, _neg_x)
            elif path_ == "rotation":
                once(out, _mirror_rotation)
    glb_io.write(path, magic, version, jtype, doc, btype, binary)
