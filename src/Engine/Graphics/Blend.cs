/*
 * Names the ways a drawn colour can combine with what lies behind it.
 */
namespace Whirran.Engine.Graphics;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
