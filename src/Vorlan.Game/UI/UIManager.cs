using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.UI;

/// <summary>
/// The head-up display of the game scene and the holder of every in-game dialog. Its controls are made with
/// it; its interface layer joins the stage when the object does. One per game scene.
/// </summary>
public sealed partial class UIManager : Component
{
    public UIManager()
    {
        Layer = new Canvas();
        Build();
    }

    public static UIManager? instance { get; set; }

    /// <summary>The interface layer the display and its dialogs live on.</summary>
    public Canvas Layer { get; }

    /// <summary>The hero shown by the display, bound when the character is loaded; it takes the switches' states.</summary>
    public BaseCharacter? MainCharacter
    {
        get => _mainCharacter;
        set
        {
            _mainCharacter = value;
            if (value is not null && AutoHuntButton is { } autoHunt)
                value.AutoHuntOn = autoHunt.IsOn;
        }
    }

    private BaseCharacter? _mainCharacter;

    /// <summary>Makes the display's object in the current scene.</summary>
    public static UIManager Create()
    {
        var o = new GameObject("UIManager");
        var ui = o.AddComponent<UIManager>();
        Stage.Add(o);
        return ui;
    }

    private static CharacterData Player => Players.MainPlayer;

    private static bool InOnlineWorld => Player.WorldId > Worlds.Online;

    protected override void OnCreated()
    {
        instance = this;
        MsgBox.instance = MsgBox;
        CoolMessage.instance = CoolMessage;
        if (!Stage.Layers.Contains(Layer))
            Stage.AddLayer(Layer);
    }

    protected override void OnActivated()
    {
        PkRankingButton.Parent!.Visible = false;
        SDRect.Visible = false;
        SideSkillButton.Visible = false;
        SideSkillButton.Interactable = false;
        BuffSkill.Visible = BuffSkill2.Visible = ExpCardImage.Visible = LuckCardImage.Visible = false;
        TimeRemainEvent.Visible = false;
        AutoHuntButton.SetWithoutNotify(false);
        if (MainCharacter is { } hero)
            hero.AutoHuntOn = false;
        Host.Device.KeepAwake = true;
        BlackPanel.Visible = false;
        Layer.Root.Visible = true;
    }

    protected override void OnDeactivated() => Layer.Root.Visible = false;

    protected override void OnStarted()
    {
        if (!Player.HasSeenTutorial)
            OnHelpButton();
        if (Player.WorldId == Worlds.Town)
            AudioManager.instance?.PlayMusic();
        NewbieButton.Visible = Player.ResetCount == 0 && Player.Level < 20;
        NewbieGiftButton.Visible = false;
        ArcherDoubleSkillButton.Visible = false;
        ArcherDoubleSkillButton.SetWithoutNotify(false);
        if (MainCharacter is { } hero)
            hero.DoubleSkillOn = false;
        if (
            Player.ClassType == CharacterData.Archer
            && Player.HeroStatus > 1
            && Player.GetSkillPoint(HeroIds.DoubleShot) > 0
        )
            ArcherDoubleSkillButton.Visible = true;
        SDButton.Visible = false;
        ChatButton.Visible = Online.Net.Endpoint.instance?.IsConnected ?? false;
        ChatBadge.Visible = false;
        UpdateStaticInfo();
        UpdatePlayerStat();
        UpdateBuffInfo();
        OnWarp(Player.WorldId);
    }

    protected override void OnRemoved()
    {
        Stage.RemoveLayer(Layer);
        if (instance == this)
            instance = null;
        if (MsgBox.instance == MsgBox)
            MsgBox.instance = null;
        if (CoolMessage.instance == CoolMessage)
            CoolMessage.instance = null;
    }

    /// <summary>Shows the tutorial page over the whole display, behind the black panel.</summary>
    public void OnHelpButton()
    {
        BlackPanel.Visible = true;
        BlackPanel.BringToFront();
        var page = Hud.Add(new HelpDialog());
        page.Open();
    }

    /// <summary>Opens a dialog from its menu button, closing the dialogs it would cover.</summary>
    private static void Toggle(GameDialog dialog)
    {
        if (dialog.IsActive)
        {
            dialog.OnCloseButton();
            return;
        }
        AudioManager.instance?.Play(AudioListing.Click);
        dialog.Open();
    }
}
