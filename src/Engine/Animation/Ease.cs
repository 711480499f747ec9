namespace Whirran.Engine.Animation;

/// <summary>How a change gathers and loses pace: "in" starts slowly and "out" ends slowly.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    InQuart,
    InExpo,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little before it settles.</summary>
    OutBack,
    OutBounce,
}
