/*
 * Appends the name of each event it is handed to a list, in arrival order, so tests can check both
 * sequence and repeats.
 */
using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;

namespace Strivo.Tests.Engine.Animation;

/// <summary>Records the animation events its object receives.</summary>
internal sealed class EventLog : Component, IAnimationEventReceiver
{
    public readonly List<string> Names = new();

    public void OnAnimationEvent(in AnimationEvent e) => Names.Add(e.Name);

    public int Count(string name) => Names.Count(n => n == name);
}
