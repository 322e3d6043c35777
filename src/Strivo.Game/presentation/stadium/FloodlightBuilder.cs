/*
 * Builds the lamps, their glow and, where needed, the pylons, and hands back the FloodlightBank
 * that dims them. Either layout adds lamp boxes to one local kit and glow points to the bank, and
 * the two meshes are made only after that. Pylon steel goes into the caller's structure kit, which
 * is not built here, so the caller has to build it after this call.
 */
using System.Numerics;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// The floodlights: lamp banks hung under the roofs' front edges, or four corner pylons with big lamp heads.
/// Lamps are one self-lit mesh; their glow is one camera-facing mesh that shows at night.
/// </summary>
public static class FloodlightBuilder
{
    public const float PylonHeight = 38;

    public static FloodlightBank Build(StadiumVariant v, PitchLayout p, IEnumerable<StandShape> roofed, MeshKit structure, SceneObject root)
    {
        var lamps = new MeshKit();
        var o = new SceneObject("Floodlights", root.Transform);
        var bank = o.AddComponent<FloodlightBank>();
        var lampColor = Vector4.One;
        var centre = new Vector3(p.CentreX, 0, p.CentreZ);
        // A variant without a roof has no edge to hang lamps from, so it gets pylons whatever its
        // Floodlights value.
        if (v.Floodlights == "Pylons" || !v.HasRoof)
        {
            var steel = new Vector4(0.42f, 0.44f, 0.48f, 1);
            // The pitch runs from 0 to Length and 0 to Width, so the feet stand outside it; with
            // FarSetback 10, oz is 16 and the feet are at z = -14 and Width + 16.
            float ox = v.EndSetback + 8, oz = v.FarSetback + 6;
            foreach (var foot in new[] { new Vector3(-ox, 0, -oz + 2), new Vector3(p.Length + ox, 0, -oz + 2), new Vector3(-ox, 0, p.Width + oz), new Vector3(p.Length + ox, 0, p.Width + oz) })
                Pylon(foot, centre, structure, lamps, bank, steel);
        }
        else
        {
            foreach (var shape in roofed)
                foreach (var edge in shape.RoofEdge)
                {
                    // Height is dropped so the lamps face level; an edge point straight above the
                    // centre would leave no direction to normalize.
                    var toPitch = Vector3.Normalize((centre - edge) with { Y = 0 });
                    var side = Vector3.Cross(Vector3.UnitY, toPitch);
                    lamps.Box(edge, side * 1.3f, new Vector3(0, 0.4f, 0), toPitch * 0.25f, lampColor);
                    bank.AddGlow(edge + toPitch * 0.3f, 4.2f);
                }
        }
        var lampObj = new SceneObject("Lamps", o.Transform);
        var lr = lampObj.AddComponent<MeshRenderer>();
        lr.Mesh = lamps.Build("floodlight-lamps");
        lr.SharedMaterial = new Material("lamps") { Smoothness = 0.6f };
        lr.CastShadows = false;
        bank.LampMaterial = lr.SharedMaterial;

        var glowObj = new SceneObject("Glow", o.Transform);
        var gr = glowObj.AddComponent<MeshRenderer>();
        // Must follow every AddGlow: the bank skips placing the quads unless the mesh has four
        // points per glow.
        gr.Mesh = bank.BuildGlowMesh();
        gr.SharedMaterial = new Material("lamp-glow", "additive") { MainTexture = StadiumArt.Glow, DoubleSided = true, Emission = new Vector3(0.95f, 0.97f, 1) };
        gr.CastShadows = false;
        gr.SortOrder = 10;
        bank.GlowRenderer = gr;
        // Set last, because the setter writes straight to the lamp material and glow renderer
        // assigned above.
        bank.Intensity = 0;
        return bank;
    }

    static void Pylon(Vector3 foot, Vector3 centre, MeshKit structure, MeshKit lamps, FloodlightBank bank, Vector4 steel)
    {
        var toPitch = Vector3.Normalize((centre - foot) with { Y = 0 });
        var side = Vector3.Cross(Vector3.UnitY, toPitch);
        var top = foot + new Vector3(0, PylonHeight, 0);
        // A tapering mast: two stacked boxes read as a lattice tower from afar.
        structure.Box(foot + new Vector3(0, PylonHeight * 0.3f, 0), side * 0.9f, new Vector3(0, PylonHeight * 0.3f, 0), toPitch * 0.9f, steel);
        // Starts where the lower box ends: 0.3 ± 0.3 of the height reaches 0.6, and 0.8 ± 0.2
        // covers 0.6 to 1.
        structure.Box(foot + new Vector3(0, PylonHeight * 0.8f, 0), side * 0.55f, new Vector3(0, PylonHeight * 0.2f, 0), toPitch * 0.55f, steel);
        // The head leans toward the pitch; its face is a grid of lamps.
        var face = Vector3.Normalize(toPitch - new Vector3(0, 0.55f, 0));
        // This operand order makes the vector point upward; swapped, the lamp rows would run
        // downward.
        var up = Vector3.Normalize(Vector3.Cross(face, side));
        var head = top + new Vector3(0, 2, 0);
        structure.Box(head, side * 4, up * 2.4f, face * 0.35f, steel);
        for (int i = 0; i < 4; i++)
            for (int j = 0; j < 3; j++)
            {
                // Columns fall at -3, -1, 1, 3 and rows at -1.5, 0, 1.5, centred on the head and
                // just proud of its face.
                var c = head + face * 0.4f + side * (-3 + i * 2) + up * (-1.5f + j * 1.5f);
                lamps.Box(c, side * 0.8f, up * 0.6f, face * 0.08f, Vector4.One);
            }
        // Three glows stand for the twelve lamps, one large in the middle and a smaller one to
        // each side.
        bank.AddGlow(head + face * 1.5f, 11);
        bank.AddGlow(head + face * 1.6f + side * 2.5f, 5);
        bank.AddGlow(head + face * 1.6f - side * 2.5f, 5);
    }
}
