/*
 * Moves the shop's content to a chosen section and keeps the highlighted tab in step with it. A
 * tab press starts a routine that drives ContentX; a drag stops that routine, and outside both,
 * reported scroll positions choose the nearest tab. isScrolling and isDragging hold the highlight
 * still until the movement ends.
 */
using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Game.Progression.Shop;

/// <summary>
/// The shop's tabbed horizontal scroll: a tab scrolls smoothly to its section, and the tab of the section
/// nearest to the scroll position stays highlighted while the user drags.
/// </summary>
public sealed class Zelt_ScrolManager : Component
{
    public float[] sectionPositions = Array.Empty<float>();
    public int currentSection;
    public bool isDragging;
    public bool updateHighlightRequired;
    /// <summary>
    /// Duration of a tab scroll on the real-time clock, used as a divisor: a larger value scrolls
    /// more slowly.
    /// </summary>
    public float smoothing = 0.01f;
    public bool isScrolling;

    /// <summary>The content's horizontal position (sections sit at minus their position).</summary>
    public float ContentX { get; private set; }
    public int HighlightedTab { get; private set; }

    Routine? _scroll;

    protected override void OnCreated()
    {
        if (sectionPositions.Length == 0 && ShopCatalog.Current is { } catalog) sectionPositions = catalog.sectionPositions;
    }

    /// <summary>The scroll view moved (the user dragging, or its inertia).</summary>
    public void OnScrollChanged(float contentX)
    {
        ContentX = contentX;
        if (!isDragging && !isScrolling) UpdateHighlightedTab();
    }

    public void ScrollToSection(int sectionIndex)
    {
        if (sectionIndex < 0 || sectionIndex >= sectionPositions.Length) return;
        // Ends the running scroll first, or two routines would both write ContentX.
        StopScroll();
        ProgressionHooks.PlayClickSound();
        currentSection = sectionIndex;
        HighlightedTab = sectionIndex;
        _scroll = StartRoutine(SmoothScrollTo(sectionPositions[sectionIndex]));
    }

    public IEnumerator SmoothScrollTo(float targetX)
    {
        isScrolling = true;
        float start = ContentX;
        float target = -targetX;
        double began = World.Time.RealNow;
        while (Math.Abs(ContentX - target) > 0.1f)
        {
            float t = Math.Clamp((float)((World.Time.RealNow - began) / smoothing), 0f, 1f);
            // Linear from start to target: from 0 to -800, a quarter of the way through gives
            // -200.
            ContentX = start + (target - start) * t;
            yield return null;
        }
        ContentX = target;
        isScrolling = false;
        _scroll = null;
        UpdateHighlightedTab();
    }

    public void UpdateHighlightedTab()
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < sectionPositions.Length; i++)
        {
            // Sections sit at minus their position, so the sum is the distance: with sections at
            // 0, 400 and 800 and ContentX at -500, the distances are 500, 100 and 300, and tab 1
            // wins. A tie keeps the lower index.
            float d = Math.Abs(ContentX + sectionPositions[i]);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        HighlightedTab = best;
    }

    public void OnBeginDrag()
    {
        isDragging = true;
        StopScroll();
    }

    public void OnEndDrag()
    {
        isDragging = false;
        // The highlight is recomputed in the next OnUpdate, once, even if no further scroll event
        // arrives.
        updateHighlightRequired = true;
    }

    protected override void OnUpdate()
    {
        if (!updateHighlightRequired) return;
        updateHighlightRequired = false;
        UpdateHighlightedTab();
    }

    protected override void OnDisabled()
    {
        StopScroll();
        // Cleared here so that a drag cut off by disabling does not block highlighting after the
        // next enabling.
        isDragging = false;
        updateHighlightRequired = false;
    }

    void StopScroll()
    {
        StopRoutine(_scroll);
        _scroll = null;
        // A stopped routine never reaches its own reset, and a flag left set would make
        // OnScrollChanged skip the highlight.
        isScrolling = false;
    }
}
