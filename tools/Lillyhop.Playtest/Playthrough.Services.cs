using System.Text;
using System.Text.Json.Nodes;

namespace Lillyhop.Playtest;

public sealed partial class Playthrough
{
    public IntermissionCard Intermission => IntermissionCard.Instance;

    /// <summary>The lines of the analytics file, oldest first.</summary>
    public IEnumerable<JsonNode> AnalyticsLines =>
        Encoding.UTF8.GetString(Host.OpenFolder(AnalyticsJournal.FolderName).Read(AnalyticsJournal.FileName))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!);

    /// <summary>The parameters of each report of an event so far.</summary>
    public List<JsonObject> Reports(EventId eventId) =>
    [
        .. AnalyticsLines
            .Where(line => (string?)line["kind"] == "event" && (string?)line["name"] == eventId.ToString())
            .Select(line => line["parameters"]!.AsObject()),
    ];

    /// <summary>A list that from now on receives the name of every clip that starts.</summary>
    public List<string> RecordSounds()
    {
        var names = new List<string>();
        Stage.Mixer.Started.Add(voice => names.Add(voice.Clip.Name));
        return names;
    }

    /// <summary>Sits through the open intermission and leaves it, which pays its reward if it has one.</summary>
    public void WatchIntermission()
    {
        Until(() => Intermission.ContinueButton.ActiveInTree);
        Seconds(0.5f);
        Click(Intermission.ContinueButton);
        Until(() => !Intermission.Active);
    }

    /// <summary>Closes the open intermission as soon as that can be done.</summary>
    public void SkipIntermission()
    {
        Seconds(0.5f);
        Click(Intermission.CloseButton);
        Until(() => !Intermission.Active);
    }
}
