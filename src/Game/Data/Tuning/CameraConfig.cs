/*
 * Supplies camera numbers as public fields, each with a default that stands until something
 * assigns another value; it computes nothing itself.
 */
namespace Whirran.Data;

/// <summary>Camera defaults.</summary>
public sealed class CameraConfig
{
    public float DampFollowValue = 1;
    public float CamOffsetDefaultY = 30;
    public float CamOffsetDefaultZ = -20;
    public float CamPOVDefault = 60;
    public float CamDistanceDefault = 10;
    public float CamDistanceChargePlus = 5;
    public float CamDistanceDead = 10;
    public float DelayZoomCharge = 1;
}
