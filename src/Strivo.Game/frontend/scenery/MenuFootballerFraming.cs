using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Ui;
using Strivo.Game.Progression.Screens;

namespace Strivo.Game.Frontend.Scenery;

/// <summary>
/// Aims the menu's camera so that its footballer stands in the column the menu leaves him: head at the top of the
/// column (just under the header), feet above the topmost card at its foot (the running league's and tournament's
/// next match, the promotion), centred over it. It works from where the column and the cards are drawn, so every
/// window shape, either reading direction and one, two or no cards give a footballer clear of them all.
/// </summary>
public sealed class MenuFootballerFraming : Component
{
    /// <summary>The footballer's height, hair included, in metres.</summary>
    public const float FigureHeight = 1.84f;
    /// <summary>Canvas pixels between the footballer's soles and the card under him.</summary>
    public const float CardGap = 24;

    public VirtualCamera Camera = null!;
    public Transform? Footballer;
    FootballerStand? _stand;
    PromoCard? _promo;

    protected override void OnLateUpdate()
    {
        if (!Exists(Camera) || !SceneObject.Exists(Footballer?.Object)) return;
        if (!Exists(_stand)) _stand = World.FindObjectOfType<FootballerStand>();
        if (_stand == null || !_stand.Object.ActiveInHierarchy) return;
        if (!Exists(_promo)) _promo = World.FindObjectOfType<PromoCard>(true);
        var canvas = World.Ui.CanvasSize;
        var screen = World.Graphics.ScreenSize;
        if (canvas.X <= 0 || canvas.Y <= 0 || screen.Y <= 0) return;

        var column = _stand.Rect.DrawnRect;
        float top = column.Bottom, feet = column.Top;
        foreach (var card in Cards())
        {
            var r = card.DrawnRect;
            if (r.Right > column.Left && r.Left < column.Right) feet = MathF.Max(feet, r.Bottom + CardGap);
        }
        if (feet >= top) return;
        float tanHalf = MathF.Tan(Camera.FieldOfView * MathF.PI / 360);
        var (distance, eye, across) = Pose(top / canvas.Y, feet / canvas.Y, (column.Left + column.Width / 2) / canvas.X, tanHalf, screen.X / screen.Y);
        var spot = Footballer!.Position;
        Camera.Transform.Position = new Vector3(spot.X - across, eye, spot.Z - distance);
        Camera.Transform.Rotation = MathX.LookRotation(Vector3.UnitZ);
    }

    IEnumerable<UiRect> Cards()
    {
        foreach (var r in _stand!.Cards)
            if (r.Object.ActiveInHierarchy) yield return r;
        if (Exists(_promo) && _promo!.Object.ActiveInHierarchy && _promo.GetComponent<UiRect>() is { } p) yield return p;
    }

    /// <summary>
    /// The level camera's pose (distance in front of the footballer, eye height, and how far it stands to his left)
    /// that shows his head at <paramref name="headUp"/> and his soles at <paramref name="feetUp"/> (fractions of the
    /// picture's height, from its foot) and his middle at <paramref name="middleAcross"/> (a fraction of its width).
    /// </summary>
    public static (float Distance, float Eye, float Across) Pose(float headUp, float feetUp, float middleAcross, float tanHalfFov, float aspect)
    {
        float head = 2 * headUp - 1, foot = 2 * feetUp - 1;
        float distance = FigureHeight / ((head - foot) * tanHalfFov);
        float eye = -foot * distance * tanHalfFov;
        float across = (2 * middleAcross - 1) * distance * tanHalfFov * aspect;
        return (distance, eye, across);
    }
}

/// <summary>The menu's column for its footballer, and the cards that may stand at its foot.</summary>
public sealed class FootballerStand : Component
{
    public List<UiRect> Cards { get; } = new();
    public UiRect Rect => GetComponent<UiRect>()!;
}
