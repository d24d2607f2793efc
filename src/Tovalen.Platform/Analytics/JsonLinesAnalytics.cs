using System.Globalization;
using System.Text;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Analytics;

/// <summary>
/// The desktop's analytics: each event becomes one JSON line in <see cref="FILE_NAME"/> in the data folder,
/// {"time":"…Z","name":"hint_used","params":{"puzzle_number":12}}, with integers as JSON integers, doubles as
/// numbers and texts as strings, in the order given; and one line in the log. The service's rules hold:
/// an event with a bad name is dropped, a bad parameter is dropped, at most 25 parameters are kept and texts
/// are cut to 100 characters.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalytics, IDisposable
{
    public const string FILE_NAME = "analytics-events.jsonl";
    public const int MAX_PARAMETERS = 25;
    public const int MAX_TEXT_LENGTH = 100;

    private readonly JsonLinesFile file;
    private readonly ILog log;
    private volatile bool collectionEnabled = true;

    public JsonLinesAnalytics(string dataFolder, IWallClock clock, ILog log)
    {
        this.log = log;
        file = new JsonLinesFile(Path.Combine(dataFolder, FILE_NAME), clock, log);
    }

    public string FilePath => file.FilePath;

    /// <summary>Waits until every event logged so far is in the file.</summary>
    public void Flush() => file.Flush();

    /// <summary>Writes what is waiting; events logged later are dropped.</summary>
    public void Dispose() => file.Dispose();

    /// <summary>The paid-impression event, kept in the file but not echoed to the log.</summary>
    public const string AD_IMPRESSION_EVENT = "ad_impression";

    public bool IsCollectionEnabled => collectionEnabled;

    public void SetAnalyticsCollectionEnabled(bool enabled) => collectionEnabled = enabled;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!collectionEnabled)
        {
            return;
        }

        if (!AnalyticsNames.IsValid(name))
        {
            log.Warning($"Analytics event dropped: \"{name}\" is not a valid event name.");
            return;
        }

        var kept = Keep(name, parameters ?? Array.Empty<AnalyticsParameter>());
        file.Append((name, kept), static (writer, e) =>
        {
            writer.WriteString("name", e.name);
            writer.WriteStartObject("params");
            foreach (var p in e.kept)
            {
                switch (p.Kind)
                {
                    case AnalyticsValueKind.Integer:
                        writer.WriteNumber(p.Name, p.IntegerValue);
                        break;
                    case AnalyticsValueKind.Double:
                        writer.WriteNumber(p.Name, p.DoubleValue);
                        break;
                    default:
                        writer.WriteString(p.Name, p.TextValue);
                        break;
                }
            }

            writer.WriteEndObject();
        });
        // A banner pays every refresh: its impressions go to the file only, or they would drown the log.
        if (name != AD_IMPRESSION_EVENT && log.IsInfoEnabled)
        {
            log.Info(Describe(name, kept));
        }
    }

    private IReadOnlyList<AnalyticsParameter> Keep(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (parameters.Count == 0)
        {
            return Array.Empty<AnalyticsParameter>();
        }

        var kept = new List<AnalyticsParameter>(Math.Min(parameters.Count, MAX_PARAMETERS));
        foreach (var p in parameters)
        {
            if (!AnalyticsNames.IsValid(p.Name))
            {
                log.Warning($"Analytics event {eventName}: parameter \"{p.Name}\" dropped, not a valid name.");
                continue;
            }

            if (p.Kind == AnalyticsValueKind.Double && !double.IsFinite(p.DoubleValue))
            {
                log.Warning($"Analytics event {eventName}: parameter {p.Name} dropped, {p.DoubleValue} is not a finite number.");
                continue;
            }

            if (kept.Count == MAX_PARAMETERS)
            {
                log.Warning($"Analytics event {eventName}: more than {MAX_PARAMETERS} parameters, the rest dropped.");
                break;
            }

            kept.Add(p.Kind == AnalyticsValueKind.Text && p.TextValue.Length > MAX_TEXT_LENGTH
                ? new AnalyticsParameter(p.Name, Cut(p.TextValue))
                : p);
        }

        return kept;
    }

    /// <summary>The first 100 characters, one fewer where the cut would split a surrogate pair.</summary>
    private static string Cut(string text)
        => text[..(char.IsHighSurrogate(text[MAX_TEXT_LENGTH - 1]) ? MAX_TEXT_LENGTH - 1 : MAX_TEXT_LENGTH)];

    private static string Describe(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var text = new StringBuilder("Analytics event ").Append(name);
        foreach (var p in parameters)
        {
            text.Append(' ').Append(p.Name).Append('=');
            _ = p.Kind switch
            {
                AnalyticsValueKind.Integer => text.Append(p.IntegerValue.ToString(CultureInfo.InvariantCulture)),
                AnalyticsValueKind.Double => text.Append(p.DoubleValue.ToString("R", CultureInfo.InvariantCulture)),
                _ => text.Append('"').Append(p.TextValue).Append('"'),
            };
        }

        return text.ToString();
    }
}
