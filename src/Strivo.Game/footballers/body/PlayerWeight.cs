using Strivo.Engine.Scenes;

namespace Strivo.Game.Footballers;

/// <summary>Present on the model for the weight look; it scales no bone.</summary>
public sealed class PlayerWeight : Component
{
    public float weightEffect;
    public bool updateIt;
    public float target;

    public void SetWeight(float weight) { }

    protected override void OnUpdate() => updateIt = false;
}
