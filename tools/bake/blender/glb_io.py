"""Reads and writes a binary glTF file as its JSON document and its one binary chunk."""
import json
import struct


def read(path):
    with open(path, "rb") as f:
        data = f.read()
    magic, version, _ = struct.unpack("<III", data[:12])
    jlen, jtype = struct.unpack("<II", data[12:20])
    doc = json.loads(data[20:20 + jlen])
    rest = data[20 + jlen:]
    blen, btype = struct.unpack("<II", rest[:8])
    return magic, version, jtype, doc, btype, bytearray(rest[8:8 + blen])


def write(path, magic, version, jtype, doc, btype, binary):
    js = json.dumps(doc, separators=(",", ":")).encode()
    js += b" " * ((4 - len(js) % 4) % 4)
    binary = bytes(binary) + b"\0" * ((4 - len(binary) % 4) % 4)
    body = struct.pack("<II", len(js), jtype) + js + struct.pack("<II", len(binary), btype) + binary
    with open(path, "wb") as f:
        f.write(struct.pack("<III", magic, version, 12 + len(body)) + body)
