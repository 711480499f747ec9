/*
 * Quality's levels choose None below 2, Hard at 2, Soft above.
 */
namespace Whirran.Engine.Graphics;

public enum ShadowStyle
{
    None,
    Hard,
    Soft,
}
