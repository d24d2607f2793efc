namespace Tovalen.Game.Screens;

public enum TermsPage
{
    LICENSE = 0,
    PRIVACY = 1,
}
