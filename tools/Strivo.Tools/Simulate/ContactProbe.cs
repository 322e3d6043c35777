/*
 * Both contact callbacks go through Note, which turns a contact into one text line with frame,
 * time, other party and impulse, and collects it in Lines for a reader to print.
 */
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;
using Strivo.Game.Footballers;

namespace Strivo.Tools.Simulate;

/// <summary>Put on the ball during a stall hunt: lists what it touches, frame by frame, for a short while.</summary>
sealed class ContactProbe : Component, IContactHandler
{
    public readonly List<string> Lines = new();

    public void OnContactBegin(in Contact contact) => Note("begin", contact);

    public void OnContactStay(in Contact contact) => Note("stay", contact);

    void Note(string kind, in Contact contact)
    {
        // Recording stops for good at 61 lines, which keeps a lasting contact from filling the
        // list.
        if (Lines.Count > 60) return;
        var body = contact.OtherObject.GetComponentInParent<IPlayerController>();
        string who = body?.BasePlayer is { } p ? $"{p} (physics {p.PlayerController.IsPhysicsEnabled}, offside {p.CaughtInOffside})" : contact.OtherObject.Name;
        Lines.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"frame {World.Time.Frame} t {World.Time.Now:0.000} {kind} {who} impulse {contact.Impulse.Length():0.000}"));
    }
}
