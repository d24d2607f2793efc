using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>Where a stall stands in a layout, how big, what it sells and who keeps it.</summary>
internal sealed record StallPlan(float X, float Foot, float Scale, string Sign, string[] Goods, string[] Ground, SKColor Awning, string Vendor);
