using Strivo.Engine.Scenes;

namespace Strivo.Game.Practice;

// The on-screen controls a level shows, and the shooting zone of the level under pressure.
public sealed partial class PracticeManager
{
    /// <summary>Shows the level's one action button and hides the other two.</summary>
    public void ShowActionButton(LevelScript.BtnToActive which)
    {
        PassBtn?.SetActive(which == LevelScript.BtnToActive.PassBtn);
        SprintBtn?.SetActive(which == LevelScript.BtnToActive.SprintBtn);
        ShootBtn?.SetActive(which == LevelScript.BtnToActive.ShootBtn);
        CrossBtn?.SetActive(false);
    }

    /// <summary>A set piece is played with its own button: a throw with the pass, a corner with the cross.</summary>
    public void ShowSetPieceButton(bool corner)
    {
        ShowActionButton(LevelScript.BtnToActive.PassBtn);
        PassBtn?.SetActive(!corner);
        CrossBtn?.SetActive(corner);
    }

    /// <summary>The set piece is away: the level's own button again.</summary>
    public void EndSetPiece()
    {
        if (Level != null) ShowActionButton(Level.CrntBtnToActive);
    }

    public void ShowJoystick(bool show) => JoyStick?.SetActive(show);

    public void ShowShootButton(bool show) => ShootBtn?.SetActive(show);

    /// <summary>The aim line entered the shooting zone: shoot from here, the runners stop coming, the camera goes behind.</summary>
    public void EnterShootingZone()
    {
        ShowShootButton(true);
        GuideLine?.SetActive(true);
        MirrorControls = true;
        StopSpawning = true;
        Level?.LevelCam?.Object.SetActive(true);
        Level?.UpdateObjTxt(1);
    }

    public void LeaveShootingZone()
    {
        GuideLine?.SetActive(false);
        ShowShootButton(false);
    }
}
