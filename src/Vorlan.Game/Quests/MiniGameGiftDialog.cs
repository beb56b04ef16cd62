/*
 * Shows a picture and a title, counts frame time in Tick and hides itself once five seconds have
 * passed.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.UI.Kit;

namespace Vorlan.Game.Quests;

/// <summary>The prize of the mini game, shown for five seconds.</summary>
public sealed class MiniGameGiftDialog : GameDialog
{
    public const float Seconds = 5;

    public MiniGameGiftDialog()
        : base("MiniGameGiftDialog", "", closable: false)
    {
        var body = QuestUi.Body(this, 420);
        Item = body.Add(new Image("", "Item") { Size = new Vector2(140, 140), PreserveAspect = true });
        Title = QuestUi.Centred(body, "Title");
        Title.Style = Theme.Title;
    }

    public Image Item { get; }
    /// <summary>
    /// Hides the base class's member of the same name, so within this class Title means the prize
    /// label.
    /// </summary>
    public new Label Title { get; }

    private float _time;

    public void Show(string sprite, string title)
    {
        // Restarts the count, so a second prize gets its full time even if the dialog is still
        // open from the first.
        _time = 0;
        Item.Sprite = sprite;
        Title.Text = title;
        Open();
    }

    protected override void Tick()
    {
        _time += Engine.Scenes.Time.DeltaTime;
        if (_time >= Seconds)
            Hide();
    }
}
