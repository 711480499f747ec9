/*
 * Checks how InputManager turns pointer phases into finger events, by recording the events in one
 * list and comparing their order.
 */
namespace Whirran.Tests.Framework.Gestures;

public sealed class GestureTests : IDisposable
{
    private readonly Launched game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_press_is_a_tap_until_it_moves()
    {
        var gestures = new InputManager();
        List<string> heard = [];
        gestures.OnFingerTap += _ => heard.Add("tap");
        gestures.OnFingerDragBegin += _ => heard.Add("begin");
        gestures.OnFingerDragMove += finger => heard.Add($"move {finger.Delta.X}");
        gestures.OnFingerDragStand += _ => heard.Add("stand");
        gestures.OnFingerDragEnd += _ => heard.Add("end");
        Stage.Add(new SceneObject("Gestures", gestures));

        // Pressed and released in place, this gives a tap and no drag events.
        game.ClickAt(new Vector2(10));
        game.Point(PointerPhase.Down, new Vector2(10), pointer: 1);
        // Moving from 10 to 15 starts the drag and reports a delta of 5. The following step has no
        // movement, so it gives "stand", and the release gives "end" without a tap.
        game.Point(PointerPhase.Move, new Vector2(15), pointer: 1);
        game.Step();
        game.Release(pointer: 1);
        Assert.Equal(["tap", "begin", "move 5", "stand", "end"], heard);
    }
}
