using Strivo.Game.Foundation.Singletons;

namespace Strivo.Game.Presentation.Players;

/// <summary>Tuning of the footballer figure's look: levels of detail, the shirt number and the body's build.</summary>
public sealed class FigureLook : SerializedSingletonScriptable<FigureLook>
{
    /// <summary>The detailed model shows while the figure stands taller than this many pixels on a 720-line picture.</summary>
    public float detailAbovePixels = 150;
    /// <summary>Hysteresis: the detailed model goes again only below this many pixels.</summary>
    public float detailBelowPixels = 130;
    /// <summary>Centre of the back number, height in metres on a figure of reference height.</summary>
    public float numberHeight = 1.27f;
    /// <summary>Size of the back number's patch, metres across and up.</summary>
    public float numberWidth = 0.26f;
    public float numberTall = 0.22f;
    /// <summary>How far the number stands off the shirt, metres.</summary>
    public float numberLift = 0.004f;
    public string numberFill = "#FFFFFF";
    public string numberOutline = "#14161A";
    /// <summary>The height the model is built at, in centimetres; taller footballers are scaled up from it.</summary>
    public float referenceHeight = 182;
    public float minScale = 0.94f;
    public float maxScale = 1.06f;
    /// <summary>Shine of each part.</summary>
    public float skinSmoothness = 0.12f;
    public float bootSmoothness = 0.55f;
    public float hairSmoothness = 0.25f;
    /// <summary>Light wrapped past the shadow line on skin, hair and boots: soft faces at the close-ups.</summary>
    public float skinWrap = 0.5f;
    /// <summary>Whether the detailed model (the close-ups) takes the sun's shadow map. Its texels are a hand wide,
    /// so on a face they read as blotches; the distant model always takes it, and both cast their shadows.</summary>
    public bool detailSelfShadow;
}
