"""The shared footballer skeleton.

Blender space while baking: z up, the figure faces -y and his own left hand is at -x. The glTF exporter turns
Blender's -y into +z, so the exported figure faces +z with his left at -x: the game's own (left-handed) frame.
The bake then mirrors the file into standard glTF orientation (glb_mirror), and the game's importer mirrors it back.
"""
import math

SIN45 = math.sin(math.radians(44))
COS45 = math.cos(math.radians(44))

# name: (parent, head, tail). Metres, feet on z = 0.
def _arm(side):
    s = -1.0 if side == "Left" else 1.0
    sh = (s * 0.175, 0.015, 1.455)
    el = (sh[0] + s * 0.285 * SIN45, 0.03, sh[2] - 0.285 * COS45)
    wr = (el[0] + s * 0.255 * SIN45, 0.0, el[2] - 0.255 * COS45)
    hd = (wr[0] + s * 0.17 * SIN45, -0.01, wr[2] - 0.17 * COS45)
    return {
        side + "Shoulder": ("Chest", (s * 0.03, 0.0, 1.44), sh),
        side + "UpperArm": (side + "Shoulder", sh, el),
        side + "LowerArm": (side + "UpperArm", el, wr),
        side + "Hand": (side + "LowerArm", wr, hd),
    }


def _leg(side):
    s = -1.0 if side == "Left" else 1.0
    hip = (s * 0.095, 0.0, 0.93)
    knee = (s * 0.102, -0.012, 0.505)
    ankle = (s * 0.105, 0.02, 0.085)
    ball = (s * 0.107, -0.115, 0.028)
    toe = (s * 0.108, -0.19, 0.022)
    return {
        side + "UpperLeg": ("Hips", hip, knee),
        side + "LowerLeg": (side + "UpperLeg", knee, ankle),
        side + "Foot": (side + "LowerLeg", ankle, ball),
        side + "Toe": (side + "Foot", ball, toe),
    }


BONES = {
    "Hips": (None, (0.0, 0.0, 0.98), (0.0, 0.0, 1.08)),
    "Spine": ("Hips", (0.0, 0.0, 1.08), (0.0, 0.0, 1.22)),
    "Chest": ("Spine", (0.0, 0.0, 1.22), (0.0, 0.0, 1.45)),
    "Neck": ("Chest", (0.0, 0.005, 1.49), (0.0, 0.0, 1.60)),
    "Head": ("Neck", (0.0, 0.0, 1.60), (0.0, 0.0, 1.80)),
}
for _side in ("Left", "Right"):
    BONES.update(_arm(_side))
    BONES.update(_leg(_side))

ORDER = ["Hips", "Spine", "Chest", "Neck", "Head",
         "LeftShoulder", "LeftUpperArm", "LeftLowerArm", "LeftHand",
         "RightShoulder", "RightUpperArm", "RightLowerArm", "RightHand",
         "LeftUpperLeg", "LeftLowerLeg", "LeftFoot", "LeftToe",
         "RightUpperLeg", "RightLowerLeg", "RightFoot", "RightToe"]


def build_armature(bpy, name="Armature"):
    arm = bpy.data.armatures.new(name)
    obj = bpy.data.objects.new(name, arm)
    bpy.context.scene.collection.objects.link(obj)
    bpy.context.view_layer.objects.active = obj
    bpy.ops.object.mode_set(mode="EDIT")
    for bname in ORDER:
        parent, head, tail = BONES[bname]
        eb = arm.edit_bones.new(bname)
        eb.head = head
        eb.tail = tail
        # Rolls chosen so that every bone's local x points along the figure's +x: bends about x are then pitch.
        eb.align_roll((0.0, -1.0, 0.0) if abs(tail[2] - head[2]) > abs(tail[1] - head[1]) else (0.0, 0.0, 1.0))
        if parent:
            eb.parent = arm.edit_bones[parent]
            eb.use_connect = False
    bpy.ops.object.mode_set(mode="OBJECT")
    return obj
