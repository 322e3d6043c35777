using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// Steps a renderer through the cells of a sprite sheet (the crowd's 4 x 4 sheets): after a random start delay,
/// one cell every <see cref="timeBetweenFrames"/> game seconds, row by row, wrapping to the first. Each material
/// keeps its authored scale and offset; the cell is added to the offset. Add it after the renderer's materials
/// are set.
/// </summary>
public sealed class UVAnimation : Component
{
    /// <summary>Columns and rows of the sheet.</summary>
    public Vector2 textureMatrix = new(4, 4);
    public float timeBetweenFrames = 0.15f;
    public float minStartDelay;
    public float maxStartDelay = 1;
    public bool animateCrowd = true;
    public MeshRenderer? rend;
    Vector4[] _startST = Array.Empty<Vector4>();
    public int currentFrame;
    public int totalFrames;
    Routine? animRoutine;

    int Cols => Math.Max(1, (int)textureMatrix.X);
    int RowsCount => Math.Max(1, (int)textureMatrix.Y);

    protected override void OnCreated()
    {
        rend = GetComponent<MeshRenderer>();
        if (rend != null)
        {
            var mats = rend.SharedMaterials;
            _startST = new Vector4[mats.Count];
            for (int i = 0; i < mats.Count; i++)
            {
                // Each renderer gets its own copies, so neighbours sharing a material show their own cells.
                mats[i] = mats[i].Copy();
                _startST[i] = new Vector4(mats[i].MainTextureScale, mats[i].MainTextureOffset.X, mats[i].MainTextureOffset.Y);
            }
        }
        totalFrames = Math.Max(1, (int)(textureMatrix.X * textureMatrix.Y));
        currentFrame = World.CosmeticRandom.Range(0, totalFrames);
        // A crowd held still (through the intro) still stands on cells of its own, not all on the first.
        ShowFrame(currentFrame);
    }

    protected override void OnEnabled()
    {
        if (animateCrowd && animRoutine == null) animRoutine = StartRoutine(Animate());
    }

    protected override void OnDisabled() => animRoutine = null;

    protected override void OnUpdate()
    {
        if (animateCrowd && animRoutine == null) animRoutine = StartRoutine(Animate());
        else if (!animateCrowd && animRoutine != null)
        {
            StopRoutine(animRoutine);
            animRoutine = null;
        }
    }

    IEnumerator Animate()
    {
        yield return Wait.Seconds(World.CosmeticRandom.Range(minStartDelay, maxStartDelay));
        while (true)
        {
            if (!Exists(rend)) yield break;
            ShowFrame(currentFrame);
            currentFrame = (currentFrame + 1) % totalFrames;
            yield return Wait.Seconds(timeBetweenFrames);
        }
    }

    /// <summary>Shows cell <paramref name="frame"/>: column frame mod columns, row frame div columns.</summary>
    public void ShowFrame(int frame)
    {
        if (rend == null) return;
        int c = Cols, r = RowsCount;
        var mats = rend.SharedMaterials;
        for (int i = 0; i < mats.Count && i < _startST.Length; i++)
        {
            var st = _startST[i];
            mats[i].MainTextureOffset = new Vector2(st.Z + (frame % c) / (float)c, st.W + (frame / c) / (float)r);
        }
    }
}
