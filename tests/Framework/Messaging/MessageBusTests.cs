/*
 * Checks that MessageBus queues announcements and delivers them during a step, newest subscriber
 * first, within a limited time per frame. It must be initialized before a message is announced.
 */
namespace Whirran.Tests.Framework.Messaging;

public sealed class MessageBusTests
{
    private const MessageBusType Channel = MessageBusType.RequestUpdateRanking;

    [Fact]
    public void The_latest_subscriber_hears_first_and_leaving_does_not_change_a_delivery()
    {
        using var game = new Launched();
        var bus = MessageBus.Instance;
        List<string> heard = [];
        Action<Message> first = message => heard.Add($"A{message.data}");
        bus.Subscribe(Channel, first);
        // Removes A while message 1 is being delivered. A still hears 1, because that delivery's
        // listeners are already settled, but not 2.
        bus.Subscribe(Channel, message =>
        {
            heard.Add($"B{message.data}");
            bus.Unsubscribe(Channel, first);
        });

        // Announced before Initialize, this message is lost, not kept for later.
        MessageBus.Annouce(new Message(Channel, "too early"));
        game.Step();
        bus.Initialize();
        MessageBus.Annouce(new Message(Channel, 1));
        MessageBus.Annouce(new Message(Channel, 2));
        Assert.Empty(heard);
        game.Step();

        Assert.Equal(["B1", "A1", "B2"], heard);
    }

    [Fact]
    public void What_does_not_fit_in_a_frame_waits_for_the_next()
    {
        using var game = new Launched();
        int heard = 0;
        MessageBus.Instance.Initialize();
        MessageBus.Instance.Subscribe(Channel, _ =>
        {
            heard++;
            // Each message uses up 10 ms of the game's clock. After two the frame has spent 20 ms,
            // so the third waits for the next step.
            game.Host.Clock.Advance(TimeSpan.FromMilliseconds(10));
        });
        for (int i = 0; i < 3; i++)
            MessageBus.Annouce(new Message(Channel));

        game.Step();
        Assert.Equal(2, heard);
        game.Step();
        Assert.Equal(3, heard);
    }
}
