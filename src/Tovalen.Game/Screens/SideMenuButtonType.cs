/*
 * Selects a side-menu entry's label, language key and press action; menu order comes from
 * SideMenuManager.InitButtons, not these gapped numbers.
 */
namespace Tovalen.Game.Screens;

internal enum SideMenuButtonType
{
    HELP = 0,
    SETTINGS = 2,
    LANGUAGE = 4,
    SIGN_IN = 6,
    SIGN_OUT = 7,
}
