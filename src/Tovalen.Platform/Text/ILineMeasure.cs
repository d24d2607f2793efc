namespace Tovalen.Platform.Text;

/// <summary>How wide a stretch of a paragraph is once shaped, for the line breaker.</summary>
internal interface ILineMeasure
{
    float Measure(string paragraph, int start, int length, bool rightToLeft);
}
