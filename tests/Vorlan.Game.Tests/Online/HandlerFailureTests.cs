/*
 * Checks that one failing message handler does not stop the messages queued after it. Two extra
 * handlers are registered for the test and removed afterwards; the messages go straight into the
 * endpoint's handover queue, without the network.
 */
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Tests.Online;

public class HandlerFailureTests : OnlineTest
{
    /// <summary>
    /// Handlers are keyed by category times 256 plus flag, so 6/252 is 1788.
    /// </summary>
    private const int FailingKey = 6 * 256 + 252;
    private const int CountingKey = 6 * 256 + 253;

    private readonly Counting _counting = new();

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Endpoint.handlerDictionary![FailingKey] = new Failing();
        Endpoint.handlerDictionary[CountingKey] = _counting;
    }

    public override async Task DisposeAsync()
    {
        Endpoint.handlerDictionary!.Remove(FailingKey);
        Endpoint.handlerDictionary.Remove(CountingKey);
        await base.DisposeAsync();
    }

    [Fact]
    public void A_handler_that_fails_is_logged_and_the_messages_behind_it_are_still_handled()
    {
        Endpoint.Handover.QueueBinary([6, 252]);
        Endpoint.Handover.QueueBinary([6, 253]);
        // A single tick must take both messages, the throwing one first.
        Stage.RunTick();
        Assert.Equal(1, _counting.Count);
        Assert.Contains(Log.Lines, l => l.Contains("Failing") && l.Contains("6/252"));
    }

    private sealed class Failing : BaseHandler
    {
        public override void OnMessage(RawBytes data) => throw new InvalidOperationException("broken");
    }

    private sealed class Counting : BaseHandler
    {
        public int Count { get; private set; }

        public override void OnMessage(RawBytes data) => Count++;
    }
}
