namespace Tovalen.Game.Host;

/// <summary>One named parameter of an analytics event, sent as a 64-bit integer, a double or a text.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, long value)
    {
        Name = name;
        Kind = AnalyticsValueKind.Integer;
        IntegerValue = value;
        TextValue = "";
    }

    public AnalyticsParameter(string name, double value)
    {
        Name = name;
        Kind = AnalyticsValueKind.Double;
        DoubleValue = value;
        TextValue = "";
    }

    public AnalyticsParameter(string name, string value)
    {
        Name = name;
        Kind = AnalyticsValueKind.Text;
        TextValue = value ?? "";
    }

    public string Name { get; }

    public AnalyticsValueKind Kind { get; }

    public long IntegerValue { get; }

    public double DoubleValue { get; }

    public string TextValue { get; }
}
