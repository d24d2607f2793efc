namespace Tovalen.Game.Services;

/// <summary>How tall the alert panel is and where its message sits, by whether the alert has a title and a button.</summary>
internal sealed record AlertLayout(float BaseHeight, float TitleHeight, float ButtonHeight)
{
    public static readonly AlertLayout DEFAULT = new(320f, 110f, 170f);

    public float PanelHeight(bool hasTitle, bool hasButton) => BaseHeight + (hasTitle ? TitleHeight : 0f) + (hasButton ? ButtonHeight : 0f);

    /// <summary>The message's y from the panel's centre: centred in what the title and the button leave free.</summary>
    public float MessageY(bool hasTitle, bool hasButton) => ((hasButton ? ButtonHeight : 0f) - (hasTitle ? TitleHeight : 0f)) * 0.5f;
}
