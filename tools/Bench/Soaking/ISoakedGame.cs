namespace Whirran.Bench.Soaking;

/// <summary>
/// One install, launched again and again, with the hands that play it: what the careless player can reach and the
/// ways they act on it. A method that says it runs a frame also delivers what came before it.
/// </summary>
internal interface ISoakedGame : IDisposable
{
    IEnumerable<Operable> Clickables { get; }

    int Launches { get; }

    /// <summary>How far the clock moves on for each frame.</summary>
    TimeSpan FrameLength { get; }

    /// <summary>The longest that one launch has played so far.</summary>
    TimeSpan LongestLaunch { get; }

    bool CanClick(string name);

    /// <summary>Runs the frames that deliver the click.</summary>
    void Click(string name);

    Vector2 PointOn(ISceneNode widget);

    /// <summary>Presses and lets go at once, and runs the frame that delivers both.</summary>
    void ClickAt(Vector2 screenPoint);

    /// <summary>Moves the mouse and runs a frame.</summary>
    void Point(PointerPhase phase, Vector2 screenPoint);

    /// <summary>Clicks a text field, erases it, types the text and presses Enter; runs the frames for it.</summary>
    void Type(ISceneNode field, string text);

    /// <summary>Moves the mouse in the next frame.</summary>
    void Press(PointerPhase phase, Vector2 screenPoint);

    void SetKey(Key key, bool down);

    void Wheel(Vector2 by);

    /// <summary>Gives the window a new size in pixels.</summary>
    void Resize(Vector2 size);

    /// <summary>The player quits, as with the window's close button.</summary>
    void Close();

    /// <summary>Leaves the window for that many frames, or minimised for that many seconds.</summary>
    void SwitchAway(bool minimise, int framesOrSeconds);

    /// <summary>Moves the clock on by one frame and runs that frame.</summary>
    void Step();

    /// <summary>Hands over the oldest exception that the game logged and nobody has taken yet.</summary>
    bool TryTakeException(out string text);

    /// <summary>Notes that a frame has been run, for the length of the launch.</summary>
    void CountFrame();

    void Quit();

    /// <summary>Launches again on the same data folder, some time after the quit.</summary>
    void Next();
}
