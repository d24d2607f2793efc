using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Ads;

/// <summary>A made-up game that the simulated network advertises: its name, pitch and colours.</summary>
public sealed record AdProduct(string Name, string Tagline, string CallToAction, string Facts, Color Backdrop, Color Accent, Color IconTint);
