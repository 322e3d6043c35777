/*
 * Checks the numbers that come out of the animator: bone positions under layers, cross-fades, hand
 * IK and head look, the blend weight formulas, and the matrices of parts that share a skin. The
 * pose tests spawn a chain of the bones Upper, Lower and Tip, set the state, run a frame and then
 * read bones in world space. Many set Speed to 0, so that a clip stays at the time given to Play.
 * The blend weight tests call BlendWeights directly and need no figure.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Rendering;

namespace Strivo.Tests.Engine.Animation;

public sealed class AnimatorPoseTests : IDisposable
{
    readonly ChainFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    static void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Frame();
            World.EndFrame();
        }
    }

    static void Near(Vector3 expected, Vector3 actual, float within)
    {
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Both bones are 1 m long, so the straight chain puts the tip at height 2. With Lower turned
    /// 45 degrees the tip lies at x = -sin 45 = -0.7071 and y = 1 + cos 45 = 1.7071.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2f)]           // the base layer's idle at its start: the chain stands straight
    [InlineData(1f, -0.7071f, 1.7071f)] // the override layer's swing at half way: Lower turned 45 degrees
    public void AnOverrideLayerReplacesTheBaseByItsWeightOverItsMask(float weight, float x, float y)
    {
        var (_, a) = _fx.Spawn();
        a.Speed = 0;
        a.Play("Pose", 1, 0.5f);
        a.SetLayerWeight(1, weight);
        Run(1);
        Near(new Vector3(x, y, 0), a.BonePosition("Tip")!.Value, 1e-3f);
        // The swing turns Lower and leaves the root of the chain where it was, at either weight.
        Near(Vector3.Zero, a.BonePosition("Upper")!.Value, 1e-5f);
    }

    [Fact]
    public void ACrossFadeBlendsTheTwoStates()
    {
        var (_, a) = _fx.Spawn();
        a.SetTrigger("Kick");
        // Idle at rest fading over 0.1 s into Kick (Lower turning): the tip leaves the straight line bit by bit.
        Run(3);
        Assert.True(a.IsInTransition());
        Assert.InRange(a.TransitionProgress(), 0.3f, 0.5f);
        float fading = a.BonePosition("Tip")!.Value.X;
        // Ten more frames outlast the 0.1 s fade, so the tip now follows Kick alone and must lie
        // further to the negative side than during the fade.
        Run(10);
        Assert.False(a.IsInTransition());
        float full = a.BonePosition("Tip")!.Value.X;
        Assert.True(fading < 0 && full < fading, $"{fading} then {full}");
    }

    /// <summary>
    /// The arm reaches 2 m, two bones of 1 m each, and all targets lie within that: the first is
    /// about 1.47 m from the shoulder, and the last, at 1.999 m, needs an almost straight arm.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1.2f, 0.3f)]
    [InlineData(-1.2f, 0.9f, 0.4f)]
    [InlineData(0.3f, -1.5f, 0.2f)]
    [InlineData(0f, 1.999f, 0f)]
    public void HandIkReachesAReachableTargetWithinACentimetre(float x, float y, float z)
    {
        var (figure, a) = _fx.Spawn(new Vector3(1, 0, 2), yawDegrees: 30);
        a.Bones.RightArm = new ArmChain("Upper", "Lower", "Tip");
        // The bone names were changed after the spawn, so the animator has to look them up again
        // before the IK can use the arm.
        a.RefreshBones();
        // The rows are given in the figure's own space, while SetIk takes a world position; the
        // figure is moved and turned to show that the two are not mixed up.
        var target = figure.Transform.TransformPoint(new Vector3(x, y, z));
        a.SetIk(IkGoal.RightHand, target, 1);
        // Paused: the state machine stands still but the IK weight eases in on real time.
        World.Time.Scale = 0;
        Run(1);
        Assert.InRange(a.GetIkWeight(IkGoal.RightHand), 0.05f, 0.08f);
        Run(15);
        // The weight stops at exactly 1 after 16 frames in all, which is why no tolerance is
        // needed.
        Assert.Equal(1, a.GetIkWeight(IkGoal.RightHand));
        Near(target, a.BonePosition("Tip")!.Value, 0.01f);
        // The solver may only turn the bones: the upper one must still be 1 m long.
        Assert.Equal(1f, Vector3.Distance(a.BonePosition("Lower")!.Value, a.BonePosition("Upper")!.Value), 3);
    }

    [Theory]
    [InlineData(2f, 2f, 1f, 45f)]    // within the limit: the face turns all the way
    [InlineData(2f, 2f, 0.5f, 22.5f)] // half weight: half way
    [InlineData(5f, 0f, 1f, 70f)]    // straight to the right: stops at the 70 degree limit
    public void HeadLookTurnsTheFaceTowardTheTarget(float right, float forward, float weight, float expectedDegrees)
    {
        var (_, a) = _fx.Spawn();
        a.Bones.Neck = "Lower";
        a.Bones.Head = "Tip";
        a.RefreshBones();
        a.Speed = 0;
        // The target is at height 2, level with the Tip bone, so the face should turn sideways
        // only and its Y stays 0. A target at 2 right and 2 forward is 45 degrees away; one at 5
        // right and 0 forward is 90 and is cut to 70.
        a.SetLookAt(new Vector3(right, 2, forward), weight);
        Run(1);
        var m = a.BoneWorldMatrix("Tip")!.Value;
        // The bone's local Z axis is the way the face looks, and Atan2(X, Z) gives its yaw,
        // positive to the right.
        var face = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, m));
        float yaw = MathF.Atan2(face.X, face.Z) * 180 / MathF.PI;
        Assert.Equal(expectedDegrees, yaw, 0.5f);
        Assert.Equal(0, face.Y, 2);
    }

    /// <summary>
    /// The sample points: the centre, then +Y, +X, -Y and -X. Weights come back in this order, so
    /// the expected arrays below depend on it.
    /// </summary>
    static readonly Vector2[] Cross = { new(0, 0), new(0, 1), new(1, 0), new(0, -1), new(-1, 0) };

    [Theory]
    [InlineData(0f, 0f, new[] { 1f, 0, 0, 0, 0 })]
    [InlineData(0f, 1f, new[] { 0f, 1, 0, 0, 0 })]
    [InlineData(1f, 0f, new[] { 0f, 0, 1, 0, 0 })]
    [InlineData(0f, -1f, new[] { 0f, 0, 0, 1, 0 })]
    [InlineData(0f, 0.5f, new[] { 0.5f, 0.5f, 0, 0, 0 })]   // half way to a run: half idle
    [InlineData(0f, 2f, new[] { 0f, 1, 0, 0, 0 })]          // beyond the outermost: all of it
    public void FreeformBlendWeightsAtTheCornersAndBetween(float x, float y, float[] expected)
    {
        var w = new float[Cross.Length];
        BlendWeights.Compute2DDirectional(Cross, new Vector2(x, y), w);
        for (int i = 0; i < w.Length; i++) Assert.Equal(expected[i], w[i], 3);
    }

    [Fact]
    public void FreeformBlendOnADiagonalSharesBetweenItsTwoNeighbours()
    {
        var w = new float[Cross.Length];
        // The direction lies midway between samples 1 and 2, so these share equally, the two
        // opposite ones get exactly nothing, and all the weights add up to 1.
        BlendWeights.Compute2DDirectional(Cross, Vector2.Normalize(new Vector2(1, 1)), w);
        Assert.Equal(w[1], w[2], 4);
        Assert.True(w[1] > 0.3f);
        Assert.Equal(0, w[3]);
        Assert.Equal(0, w[4]);
        Assert.Equal(1, w.Sum(), 4);
    }

    [Theory]
    [InlineData(-1f, new[] { 1f, 0, 0 })]
    [InlineData(0.25f, new[] { 0.75f, 0.25f, 0 })]
    [InlineData(3f, new[] { 0f, 0.5f, 0.5f })]
    [InlineData(9f, new[] { 0f, 0, 1 })]
    public void OneDimensionalBlendSharesBetweenTheThresholdsAround(float value, float[] expected)
    {
        var w = new float[3];
        // Between two thresholds the weight is shared linearly: 3 lies (3 - 1) / (5 - 1) = 0.5 of
        // the way from 1 to 5. Values outside the range give the nearest end all of it, as -1 and
        // 9 do.
        BlendWeights.Compute1D(new[] { 0f, 1f, 5f }, value, w);
        for (int i = 0; i < w.Length; i++) Assert.Equal(expected[i], w[i], 4);
    }

    [Fact]
    public void PartsOnOneSkinShareMatricesOnlyWhereTheyStandTogether()
    {
        var (figure, a) = _fx.Spawn(new Vector3(2, 0, 1), 30);
        a.Speed = 0;
        a.Play("Kick", 0, 0.5f);
        Run(1);
        var body = figure.FindChild("Body")!.GetComponent<SkinnedMeshRenderer>()!;
        // The part gets the body's parent, placement, skin and animator, so at first its matrices
        // must equal the body's exactly.
        var part = new Strivo.Engine.Scenes.SceneObject("Boots", body.Transform.Parent);
        part.Transform.LocalPosition = body.Transform.LocalPosition;
        part.Transform.LocalRotation = body.Transform.LocalRotation;
        var boots = part.AddComponent<SkinnedMeshRenderer>();
        boots.Skin = body.Skin;
        boots.Animator = a;

        // Copied out, to compare with after the part has moved and again after the body is read
        // anew.
        var bodyMatrices = body.SkinMatrices().ToArray();
        Assert.Equal(bodyMatrices, boots.SkinMatrices().ToArray());

        // A part standing a metre further along draws every joint a metre nearer in its own frame.
        var shift = Vector3.Transform(Vector3.UnitZ, body.Transform.LocalRotation);
        part.Transform.LocalPosition = body.Transform.LocalPosition + shift;
        var moved = boots.SkinMatrices().ToArray();
        var back = Matrix4x4.CreateTranslation(-Vector3.UnitZ);
        for (int k = 0; k < bodyMatrices.Length; k++)
            Near((bodyMatrices[k] * back).Translation, moved[k].Translation, 1e-4f);
        // Drawing the moved part must not disturb the matrices the body gets.
        Assert.Equal(bodyMatrices, body.SkinMatrices().ToArray());

        // A new pose reaches both, the moved part still in its own place.
        a.Play("Kick", 0, 0.8f);
        Run(1);
        var later = body.SkinMatrices().ToArray();
        // Makes sure the pose really changed; otherwise the comparison below could pass on old
        // matrices.
        Assert.NotEqual(bodyMatrices, later);
        var movedLater = boots.SkinMatrices().ToArray();
        for (int k = 0; k < later.Length; k++)
            Near((later[k] * back).Translation, movedLater[k].Translation, 1e-4f);
    }
}
