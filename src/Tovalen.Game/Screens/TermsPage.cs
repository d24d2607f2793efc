/*
 * Selects the consent page whose group, margins and answer handling TermsScreenManager uses;
 * accepting LICENSE leads to PRIVACY.
 */
namespace Tovalen.Game.Screens;

internal enum TermsPage
{
    LICENSE = 0,
    PRIVACY = 1,
}
