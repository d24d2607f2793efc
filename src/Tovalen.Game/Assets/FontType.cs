/*
 * Names the fonts the game can request; ScreenFonts chooses between two of them.
 */
namespace Tovalen.Game.Assets;

public enum FontType
{
    MUSEO_SANS_ROUNDED_900 = 0,
    MUSEO_SANS_ROUNDED_1000 = 1,
    ARIAL_UNICODE = 2,
}
