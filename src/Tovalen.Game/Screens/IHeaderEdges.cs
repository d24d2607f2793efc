namespace Tovalen.Game.Screens;

/// <summary>Where the header bar and the safe area end, in world units, for the screens laid out below the header.</summary>
internal interface IHeaderEdges
{
#pragma warning disable IDE1006 // read by the layout code under these names
    float headerEndYPos { get; }

    float safeAreaEndYPos { get; }
#pragma warning restore IDE1006
}
