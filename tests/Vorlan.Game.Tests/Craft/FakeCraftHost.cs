/*
 * Stands in for the game around the craft machine, so that a test decides what the player and the
 * server say and when. Ask answers within the call, while CanCraft and SaveToCloud only queue
 * their callbacks, which AnswerCanCraft and AnswerUpload release oldest first. The other calls are
 * recorded for the test to read.
 */
using Vorlan.Game.Craft;

namespace Vorlan.Game.Tests.Craft;

/// <summary>Answers the machine's questions and records what it shows; web answers wait until released.</summary>
internal sealed class FakeCraftHost : ICraftHost
{
    public bool OnlinePlay { get; set; }

    /// <summary>The answer to every Yes-or-No question.</summary>
    public bool Reply { get; set; } = true;

    public List<string> Questions { get; } = new();
    public List<string> Notices { get; } = new();
    public List<string> Errors { get; } = new();
    public List<AudioListing> Sounds { get; } = new();
    public List<(string Name, int Type, long Item, long Ext)> Submitted { get; } = new();
    public List<byte> Events { get; } = new();
    public Queue<Action<string>> CanCraftWaiting { get; } = new();
    /// <summary>
    /// An upload that wants no answer is queued as null, so it still counts as waiting.
    /// </summary>
    public Queue<Action<string>?> UploadsWaiting { get; } = new();

    public string? Busy { get; private set; }
    /// <summary>
    /// Keeps its count after HideBusy, so a wait that has already ended can still be noticed.
    /// </summary>
    public int BusyShown { get; private set; }
    public int Refreshes { get; private set; }

    public void Ask(string text, Action<bool> answer)
    {
        Questions.Add(text);
        answer(Reply);
    }

    public void Tell(string text) => Notices.Add(text);

    public void LogError(string text) => Errors.Add(text);

    public void ShowBusy(string text)
    {
        Busy = text;
        BusyShown++;
    }

    public void HideBusy() => Busy = null;

    public void Refresh() => Refreshes++;

    public void Play(AudioListing sound) => Sounds.Add(sound);

    public void CanCraft(Action<string> answer) => CanCraftWaiting.Enqueue(answer);

    public void SaveToCloud(Action<string>? answer) => UploadsWaiting.Enqueue(answer);

    public void SubmitCraft(string charName, int craftType, long mainItem, long extData) =>
        Submitted.Add((charName, craftType, mainItem, extData));

    public void UserEvent(byte eventCode) => Events.Add(eventCode);

    /// <summary>
    /// Throws when no question waits, which fails a test whose craft never asked. The entry is
    /// removed before the callback runs, so the callback may queue further requests.
    /// </summary>
    public void AnswerCanCraft(string answer) => CanCraftWaiting.Dequeue()(answer);

    /// <summary>
    /// Releases the oldest upload; for one without a callback it just removes the entry.
    /// </summary>
    public void AnswerUpload(string answer) => UploadsWaiting.Dequeue()?.Invoke(answer);
}
