/*
 * Turns an animator's playing states into joint placements and skinning matrices. Binding comes
 * first: it sizes the buffers to the skeleton and looks up the joint indices that later steps use.
 * Look and IK changes then just store values and raise _stateVersion. The next read compares
 * versions and, if they differ, rebuilds _pose (local to each parent) and _model (relative to this
 * object) and raises _poseSerial, which tells each renderer's cached matrices that they are stale.
 * The buffers are shared and overwritten in place, so one animator's pose work must not overlap
 * itself.
 */
using System.Numerics;
using Strivo.Engine.Rendering;

namespace Strivo.Engine.Animation;

// The pose, worked out only when something reads it and at most once per change: sample each layer's
// state(s) and blend trees, cross-fade, override by layer weight and mask, then turn the head and reach the hands.
public sealed partial class Animator
{
    /// <summary>
    /// One renderer's matrices with the versions they were worked out from; they are reused while
    /// the pose serial, renderer version and root version all match.
    /// </summary>
    sealed class SkinCache
    {
        /// <summary>
        /// Skeleton index for each skin joint, in the skin's order; negative where the skeleton
        /// lacks that name.
        /// </summary>
        public required int[] Joints;
        public required Matrix4x4[] Matrices;
        public Matrix4x4 RendererWorld;
        /// <summary>
        /// The pose serial counts up from 0, so -1 matches none and a new cache is filled on first
        /// use.
        /// </summary>
        public long PoseSerial = -1;
        public int RendererVersion = -1;
        public int RootVersion = -1;
    }

    struct IkTarget
    {
        public Vector3 Position;
        /// <summary>
        /// SetIk writes the goal and EaseIk moves the weight toward it; the pose reads the weight
        /// alone.
        /// </summary>
        public float Goal;
        public float Weight;
        public int Upper, Lower, Hand;
    }

    /// <summary>
    /// These four are separate because they are live together: _layerPose is filled with _pose as
    /// its start, _nextPose while the current state's result waits, and _childPose while a blend
    /// builds up in one of the others.
    /// </summary>
    JointPose[] _pose = Array.Empty<JointPose>();
    JointPose[] _layerPose = Array.Empty<JointPose>();
    JointPose[] _nextPose = Array.Empty<JointPose>();
    JointPose[] _childPose = Array.Empty<JointPose>();
    Matrix4x4[] _model = Array.Empty<Matrix4x4>();
    Quaternion[] _modelRotation = Array.Empty<Quaternion>();
    /// <summary>
    /// One mask per layer, in layer order, with one flag per joint.
    /// </summary>
    bool[][] _masks = Array.Empty<bool[]>();
    readonly Dictionary<SkinnedMeshRenderer, SkinCache> _skins = new();
    // The last matrices worked out for each skin: a figure's parts (body, boots, number) share one skin and stand
    // where the figure stands, so the first part's matrices serve the others.
    readonly Dictionary<Skin, SkinCache> _lastOfSkin = new();
    long _poseVersion = -1;
    int _poseRootVersion = -1;
    long _poseSerial;

    int _neck = -1, _head = -1;
    /// <summary>
    /// The model's forward axis (+Z) at rest, expressed in the head's and the chest's own frames,
    /// so that the current joint rotation turns it into the current facing.
    /// </summary>
    Vector3 _faceInHead, _faceInChest;
    Vector3 _lookTarget;
    float _lookWeight;
    readonly IkTarget[] _ik = new IkTarget[2];

    /// <summary>
    /// Must run whenever the skeleton or its joint names change, since buffers, masks, skin joint
    /// indices and IK chains all hold indices into the old one. IK positions and weights survive;
    /// just their joint indices are rewritten.
    /// </summary>
    void BindPose()
    {
        _stateVersion++;
        _skins.Clear();
        _lastOfSkin.Clear();
        var sk = Skeleton;
        if (sk == null) return;
        int n = sk.Count;
        _pose = new JointPose[n];
        _layerPose = new JointPose[n];
        _nextPose = new JointPose[n];
        _childPose = new JointPose[n];
        _model = new Matrix4x4[n];
        _modelRotation = new Quaternion[n];
        _masks = _controller?.Compiled.Layers.Select(l => MaskOf(sk, l.Mask)).ToArray() ?? Array.Empty<bool[]>();

        // The rest pose has to be in _modelRotation before the face directions below are taken
        // from it.
        sk.Rest.CopyTo(_pose, 0);
        ComputeModel(0);
        _neck = sk.IndexOf(Bones.Neck);
        _head = sk.IndexOf(Bones.Head);
        if (_head >= 0) _faceInHead = Vector3.Transform(Vector3.UnitZ, Quaternion.Inverse(_modelRotation[_head]));
        int chest = _neck >= 0 ? sk.Parents[_neck] : -1;
        _faceInChest = chest >= 0 ? Vector3.Transform(Vector3.UnitZ, Quaternion.Inverse(_modelRotation[chest])) : Vector3.UnitZ;
        for (int g = 0; g < 2; g++)
        {
            var chain = Bones.Chain((IkGoal)g);
            _ik[g].Upper = sk.IndexOf(chain.Upper);
            _ik[g].Lower = sk.IndexOf(chain.Lower);
            _ik[g].Hand = sk.IndexOf(chain.Hand);
        }
    }

    /// <summary>
    /// A joint moves with the layer if it is a named joint or lies below one. No names means every
    /// joint, but names that all fail to resolve leave the mask empty, so the layer moves nothing.
    /// </summary>
    static bool[] MaskOf(Skeleton sk, string[] names)
    {
        var mask = new bool[sk.Count];
        if (names.Length == 0)
        {
            Array.Fill(mask, true);
            return mask;
        }
        var roots = names.Select(sk.IndexOf).Where(i => i >= 0).ToArray();
        for (int j = 0; j < mask.Length; j++)
            foreach (var r in roots)
                if (sk.IsDescendantOrSelf(j, r)) mask[j] = true;
        return mask;
    }

    /// <summary>Re-reads joint names from <see cref="Bones"/> after changing them.</summary>
    public void RefreshBones() => BindPose();

    /// <summary>Turns the head toward a world point with a weight 0..1 (0 releases).</summary>
    public void SetLookAt(Vector3 target, float weight)
    {
        weight = Maths.MathX.Clamp01(weight);
        if (_lookTarget == target && _lookWeight == weight) return;
        _lookTarget = target;
        _lookWeight = weight;
        _stateVersion++;
    }

    /// <summary>Pulls a hand toward a world point; the blend weight eases toward the one given on real time.</summary>
    public void SetIk(IkGoal goal, Vector3 position, float weight)
    {
        ref var ik = ref _ik[(int)goal];
        weight = Maths.MathX.Clamp01(weight);
        // An unchanged target must not raise the version, or a caller repeating it each frame
        // would force a new pose each time. A new position counts at once; just the weight is
        // eased.
        if (ik.Position == position && ik.Goal == weight) return;
        ik.Position = position;
        ik.Goal = weight;
        _stateVersion++;
    }

    /// <summary>The eased IK weight in use now.</summary>
    public float GetIkWeight(IkGoal goal) => _ik[(int)goal].Weight;

    internal void EaseIk(float realDelta)
    {
        // With 0.25 s to blend, a 0.05 s frame moves the weight by 0.2, so 0 to 1 takes five
        // frames. A blend time of zero or less jumps there in one call.
        float step = Bones.IkBlendSeconds > 0 ? realDelta / Bones.IkBlendSeconds : 1;
        for (int g = 0; g < _ik.Length; g++)
        {
            ref var ik = ref _ik[g];
            if (ik.Weight == ik.Goal) continue;
            ik.Weight = Maths.MathX.MoveTowards(ik.Weight, ik.Goal, step);
            _stateVersion++;
        }
    }

    /// <summary>
    /// Tests the eased weight, not the goal, so a released hand goes on following its target until
    /// it has faded out.
    /// </summary>
    bool Reaching => _lookWeight > 0 || _ik[0].Weight > 0 || _ik[1].Weight > 0;

    void EnsurePose()
    {
        var sk = Skeleton;
        if (sk == null) return;
        // Look and IK aim at world points, so then the pose also depends on where the figure stands.
        int rootVersion = Reaching ? Transform.Version : 0;
        if (_poseVersion == _stateVersion && _poseRootVersion == rootVersion) return;
        _poseVersion = _stateVersion;
        _poseRootVersion = rootVersion;
        _poseSerial++;
        World.Animation.PosesComputed++;

        sk.Rest.CopyTo(_pose, 0);
        if (_controller != null)
        {
            var layers = _controller.Compiled.Layers;
            for (int i = 0; i < _layers.Length; i++)
            {
                // The base layer starts from rest and writes straight into _pose; its weight and
                // mask are not consulted.
                if (i == 0)
                {
                    SampleLayer(layers[0], 0, sk.Rest, _pose);
                    continue;
                }
                float w = _layers[i].Weight;
                if (w <= 0) continue;
                // Starting from the pose so far means that joints this layer's clips leave
                // untouched blend to what they already were.
                SampleLayer(layers[i], i, _pose, _layerPose);
                var mask = _masks[i];
                for (int j = 0; j < _pose.Length; j++)
                    if (mask[j]) _pose[j] = JointPose.Lerp(_pose[j], _layerPose[j], w);
            }
        }
        ComputeModel(0);
        if (Reaching)
        {
            Matrix4x4.Invert(Transform.WorldMatrix, out var toModel);
            ApplyLook(toModel);
            for (int g = 0; g < _ik.Length; g++) ApplyIk(ref _ik[g], toModel);
        }
    }

    void SampleLayer(CompiledLayer layer, int index, ReadOnlySpan<JointPose> start, Span<JointPose> into)
    {
        ref var p = ref _layers[index];
        SampleState(layer, index, p.Current, p.Time, start, into);
        // A negative Next means no cross-fade is running.
        if (p.Next < 0) return;
        SampleState(layer, index, p.Next, p.NextTime, start, _nextPose);
        JointPose.LerpInto(into, _nextPose, Maths.MathX.Clamp01(p.FadeElapsed / p.FadeDuration));
    }

    void SampleState(CompiledLayer layer, int index, int state, float normalized, ReadOnlySpan<JointPose> start, Span<JointPose> into)
    {
        start.CopyTo(into);
        var clips = _bound[index][state];
        bool loops = Loops(layer, index, state);
        // A looping state at 2.25 plays at 0.25, while one that does not loop holds its end: 1.3
        // becomes 1. The phase is shared by all blended clips, so clips of different lengths stay
        // in step.
        float phase = loops ? normalized - MathF.Floor(normalized) : Maths.MathX.Clamp01(normalized);
        var s = layer.States[state];
        if (!s.IsBlend)
        {
            clips[0]?.Sample(phase * clips[0]!.Length, into);
            return;
        }
        var w = _blendScratch.AsSpan(0, clips.Length);
        Weigh(s, w);
        float sum = 0;
        for (int i = 0; i < clips.Length; i++)
        {
            var clip = clips[i];
            if (w[i] <= 0 || clip == null) continue;
            // A running average that needs no second pass: weights 0.5, 0.3, 0.2 take the first
            // clip whole, then lerp by 0.3/0.8 and 0.2/1.0, which leaves each its own share.
            // Missing clips add nothing to the sum, so the others fill their place; if none
            // counts, the start pose stays.
            sum += w[i];
            // True for the first clip that counts, when there is nothing yet to blend with.
            if (sum == w[i])
            {
                clip.Sample(phase * clip.Length, into);
                continue;
            }
            start.CopyTo(_childPose);
            clip.Sample(phase * clip.Length, _childPose);
            JointPose.LerpInto(into, _childPose, w[i] / sum);
        }
    }

    /// <summary>Joint placements in the model's frame (relative to this object), from a joint on; parents come first.</summary>
    void ComputeModel(int from)
    {
        var parents = Skeleton!.Parents;
        for (int j = from; j < _pose.Length; j++)
        {
            int parent = parents[j];
            var local = _pose[j].Matrix;
            if (parent < 0)
            {
                _model[j] = local;
                _modelRotation[j] = _pose[j].Rotation;
            }
            else
            {
                _model[j] = local * _model[parent];
                _modelRotation[j] = Quaternion.Normalize(_modelRotation[parent] * _pose[j].Rotation);
            }
        }
    }

    /// <summary>Turns a joint by a rotation given in the model's frame, and moves everything below it.</summary>
    void TurnInModel(int joint, Quaternion turn)
    {
        int parent = Skeleton!.Parents[joint];
        var parentRotation = parent >= 0 ? _modelRotation[parent] : Quaternion.Identity;
        // The joint's new model rotation should be turn * old; taking off the parent's rotation
        // gives the local one that yields it.
        _pose[joint].Rotation = Quaternion.Normalize(Quaternion.Inverse(parentRotation) * turn * _modelRotation[joint]);
        ComputeModel(joint);
    }

    void ApplyLook(in Matrix4x4 toModel)
    {
        if (_lookWeight <= 0 || _head < 0) return;
        var target = Vector3.Transform(_lookTarget, toModel);
        var face = Vector3.Transform(_faceInHead, _modelRotation[_head]);
        var wanted = Vector3.Normalize(target - _model[_head].Translation);
        // A target exactly at the head joint has no direction and normalises to NaN, which would
        // spread through the pose.
        if (!float.IsFinite(wanted.X)) return;
        int chest = _neck >= 0 ? Skeleton!.Parents[_neck] : -1;
        var chestFace = chest >= 0 ? Vector3.Transform(_faceInChest, _modelRotation[chest]) : Vector3.UnitZ;
        wanted = Rotations.ClampDirection(chestFace, wanted, Bones.LookLimitDegrees);
        var aim = Vector3.Transform(face, Rotations.Part(Rotations.FromTo(face, wanted), _lookWeight));
        if (_neck >= 0) TurnInModel(_neck, Rotations.Part(Rotations.FromTo(face, aim), Bones.NeckShare));
        // The neck has already carried the head part of the way, so the facing is read again and
        // the head turns by what remains: of 50 degrees with a share of 0.4, the neck takes 20 and
        // the head 30.
        face = Vector3.Transform(_faceInHead, _modelRotation[_head]);
        TurnInModel(_head, Rotations.FromTo(face, aim));
    }

    /// <summary>Two-bone IK: bends the elbow to the length the target asks, then swings the arm onto it.</summary>
    void ApplyIk(ref IkTarget ik, in Matrix4x4 toModel)
    {
        if (ik.Weight <= 0 || ik.Upper < 0 || ik.Lower < 0 || ik.Hand < 0) return;
        const float Eps = 1e-4f;
        var a = _model[ik.Upper].Translation;
        var b = _model[ik.Lower].Translation;
        var c = _model[ik.Hand].Translation;
        var t = Vector3.Transform(ik.Position, toModel);
        float lab = Vector3.Distance(a, b), lcb = Vector3.Distance(b, c);
        if (lab < Eps || lcb < Eps) return;
        // Keeps the triangle solvable: a target beyond the arm's length gives an almost straight
        // arm pointing at it.
        float lat = Math.Clamp(Vector3.Distance(a, t), Eps, lab + lcb - Eps);
        var ac = Rotations.Direction(c - a);
        var ab = Rotations.Direction(b - a);
        var at = Rotations.Direction(t - a);
        float acAb0 = Rotations.AngleBetween(ac, ab);
        float baBc0 = Rotations.AngleBetween(-ab, Rotations.Direction(c - b));
        float acAt0 = Rotations.AngleBetween(ac, at);
        // Law of cosines for the wanted shoulder and elbow angles. With both bones 0.3 long and
        // the target 0.3 away, each comes to 60 degrees. The clamp keeps rounding from handing
        // Acos a value outside -1..1.
        float acAb1 = MathF.Acos(Math.Clamp((lcb * lcb - lab * lab - lat * lat) / (-2 * lab * lat), -1, 1));
        float baBc1 = MathF.Acos(Math.Clamp((lat * lat - lab * lab - lcb * lcb) / (-2 * lab * lcb), -1, 1));
        var bend = Vector3.Cross(c - a, b - a);
        // A straight arm defines no bending plane, so the hint chooses the side the elbow goes to.
        if (bend.LengthSquared() < 1e-8f) bend = Vector3.Cross(c - a, Bones.ElbowHint);
        var axis0 = Rotations.Direction(bend);
        var swing = Vector3.Cross(c - a, t - a);
        var axis1 = swing.LengthSquared() < 1e-10f ? axis0 : Vector3.Normalize(swing);
        // The corrections are multiplied on the right of local rotations, so their axes must be in
        // each joint's own frame.
        var invA = Quaternion.Inverse(_modelRotation[ik.Upper]);
        var invB = Quaternion.Inverse(_modelRotation[ik.Lower]);
        var r0 = Quaternion.CreateFromAxisAngle(Vector3.Transform(axis0, invA), acAb1 - acAb0);
        var r1 = Quaternion.CreateFromAxisAngle(Vector3.Transform(axis0, invB), baBc1 - baBc0);
        var r2 = Quaternion.CreateFromAxisAngle(Vector3.Transform(axis1, invA), acAt0);
        var upper = _pose[ik.Upper].Rotation;
        var lower = _pose[ik.Lower].Rotation;
        // r0 opens or closes the shoulder angle first, then r2 swings the arm to the target; the
        // weight blends from the animated rotation.
        _pose[ik.Upper].Rotation = Maths.MathX.Slerp(upper, Quaternion.Normalize(upper * (r2 * r0)), ik.Weight);
        _pose[ik.Lower].Rotation = Maths.MathX.Slerp(lower, Quaternion.Normalize(lower * r1), ik.Weight);
        ComputeModel(ik.Upper);
    }

    /// <summary>
    /// The span points into the renderer's cache, so a later call after a change overwrites what an
    /// earlier caller still holds.
    /// </summary>
    ReadOnlySpan<Matrix4x4> SkinMatricesFor(SkinnedMeshRenderer renderer)
    {
        var skin = renderer.Skin;
        var sk = Skeleton;
        if (skin == null || sk == null) return default;
        EnsurePose();
        if (!_skins.TryGetValue(renderer, out var cache))
        {
            cache = new SkinCache
            {
                Joints = skin.JointNames.Select(sk.IndexOf).ToArray(),
                Matrices = new Matrix4x4[skin.JointNames.Length],
            };
            _skins[renderer] = cache;
        }
        int rv = renderer.Transform.Version, root = Transform.Version;
        if (cache.PoseSerial == _poseSerial && cache.RendererVersion == rv && cache.RootVersion == root) return cache.Matrices;
        cache.PoseSerial = _poseSerial;
        cache.RendererVersion = rv;
        cache.RootVersion = root;
        cache.RendererWorld = renderer.Transform.WorldMatrix;
        // The cache's own versions were updated just above, so without the twin != cache test it
        // would match itself and return old matrices. World matrices are compared by value because
        // version numbers of different transforms say nothing about each other.
        if (_lastOfSkin.TryGetValue(skin, out var twin) && twin != cache && twin.PoseSerial == _poseSerial &&
            twin.RootVersion == root && twin.RendererWorld == cache.RendererWorld)
        {
            twin.Matrices.CopyTo(cache.Matrices, 0);
            return cache.Matrices;
        }
        _lastOfSkin[skin] = cache;
        // Joints are placed relative to this object; the renderer draws relative to its own.
        Matrix4x4.Invert(cache.RendererWorld, out var toRenderer);
        var modelToRenderer = Transform.WorldMatrix * toRenderer;
        for (int k = 0; k < cache.Joints.Length; k++)
        {
            int j = cache.Joints[k];
            var joint = j >= 0 ? _model[j] : Matrix4x4.Identity;
            // Row-vector order, read left to right: mesh space to joint space, to this object, to
            // the renderer. An absent joint counts as sitting at this object's origin.
            cache.Matrices[k] = skin.InverseBind[k] * joint * modelToRenderer;
        }
        return cache.Matrices;
    }
}
