/*
 * Runs the rating dialog from opening to thanks. OnEnabled shows the main dialogue, replays an
 * earlier low rating and brings in the close button after two seconds. StarRating stores the
 * choice and starts showStars, which lights the stars, may open the store page and then swaps to
 * the thanks dialogue.
 */
using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Progression.Common;

namespace Strivo.Game.Progression.Services;

/// <summary>
/// The rate-us dialog: five stars; the rating is stored and thanked, and three or more stars open this game's
/// store page (or say that there is none).
/// </summary>
public sealed class RateUs : Component
{
    public const string StarRatingKey = "StarRating";
    public const string ChangedMindText = "Have you changed your mind \n Please Let us know";

    public int starCount = 5;
    public TextSlot messageText = new();
    public SceneObject? ThanksDialogue;
    public SceneObject? MainDialogue;
    public SceneObject? closeBtn;

    public int StarsShown { get; private set; }
    public bool ThanksShown { get; private set; }
    public bool CloseShown { get; private set; }
    public bool StoreOpened { get; private set; }

    Routine? _stars;

    protected override void OnEnabled()
    {
        int r = World.Preferences.GetInt(StarRatingKey);
        // Only a stored 1 to 4 asks about a change of mind and replays its stars; act is false
        // there, so the replay neither opens the store nor gives thanks.
        if (r is >= 1 and <= 4)
        {
            messageText.Text = ChangedMindText;
            _stars = StartRoutine(showStars(r, false));
        }
        ShowDialogues(thanks: false);
        CloseShown = false;
        closeBtn?.SetActive(false);
        StartRoutine(showCloseBtn());
    }

    void ShowDialogues(bool thanks)
    {
        ThanksShown = thanks;
        ThanksDialogue?.SetActive(thanks);
        MainDialogue?.SetActive(!thanks);
    }

    public void StarRating(int i)
    {
        ProgressionHooks.PlayClickSound();
        World.Preferences.SetInt(StarRatingKey, i);
        World.Preferences.Flush();
        // Stops a replay or an earlier click's routine first, as two of them would both write
        // StarsShown and could each open the store.
        StopRoutine(_stars);
        _stars = StartRoutine(showStars(i, true));
    }

    public IEnumerator showStars(int i, bool act)
    {
        StarsShown = 0;
        for (int s = 1; s <= Math.Min(i, starCount); s++)
        {
            StarsShown = s;
            yield return Wait.Seconds(0.1f);
        }
        // Reached only after the stars are lit: a rating of 3 waits three steps of 0.1 seconds and
        // then opens the store, while 2 goes straight to the thanks.
        if (act && i > 2) StoreOpened = StoreLink.Open(StoreLink.OwnPackageId);
        if (act) ShowDialogues(thanks: true);
    }

    public IEnumerator showCloseBtn()
    {
        yield return Wait.Seconds(2f);
        CloseShown = true;
        closeBtn?.SetActive(true);
    }
}
