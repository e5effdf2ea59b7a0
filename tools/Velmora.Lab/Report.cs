using System.Text.Json;

namespace Velmora.Lab;

/// <summary>The lab's results: one JSON object a line, and nothing else, on standard output.</summary>
public static class Report
{
    public static void Line<T>(T result) =>
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
}
