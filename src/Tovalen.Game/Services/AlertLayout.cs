namespace Tovalen.Game.Services;

/// <summary>How tall the alert panel is and where its message sits, by whether the alert has a title and a button.</summary>
internal sealed record AlertLayout(float BaseHeight, float TitleHeight, float ButtonHeight)
{
    // The title's band holds two lines, so a long title (a level that cannot load) never runs into the message.
    public static readonly AlertLayout DEFAULT = new(320f, 150f, 170f);

    public float PanelHeight(bool hasTitle, bool hasButton) => BaseHeight + (hasTitle ? TitleHeight : 0f) + (hasButton ? ButtonHeight : 0f);

    /// <summary>The message's y from the panel's centre: centred in what the title and the button leave free.</summary>
    public float MessageY(bool hasTitle, bool hasButton) => ((hasButton ? ButtonHeight : 0f) - (hasTitle ? TitleHeight : 0f)) * 0.5f;
}
