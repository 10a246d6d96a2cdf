namespace Gunwagon.Game.Presentation;

/// <summary>A notice about a player level. It closes the open panel, and the back key closes it.</summary>
public class UI_UNLOCK_TUTO : TimedNotice
{
    public int Numb_LV { get; private set; }

    public virtual void GetNum_(int level) => Numb_LV = level;

    public void Check_New_Tap(int level) => GameScript_Lobby.instance.Open_New_Lv(level);

    protected override void OnFirstFrame()
    {
        GameScript_Lobby.instance.Close_UI();
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (Input.TakeBack())
        {
            DesThis();
        }
    }
}
