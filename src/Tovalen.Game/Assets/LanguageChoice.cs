namespace Tovalen.Game.Assets;

/// <summary>The language the texts are shown in, and whether its texts need the unicode font.</summary>
internal readonly record struct LanguageChoice(string Code)
{
    public bool IsUseUniFont => FontCatalog.CheckIfUsesUniFont(Code);
}
