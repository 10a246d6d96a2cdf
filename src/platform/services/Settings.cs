using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Gunwagon.Platform;

/// <summary>Every address, id and key of the game. An empty address switches its service off.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private const int LeaderboardCount = 12;
    private const int AchievementCount = 5;

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public static Settings Current
    {
        get => field ??= Load(null);
        set;
    }

    /// <summary>The stored record and its cloud copy can only be read under the passphrase they were written with.</summary>
    public string StorePassphrase { get; init; } = "";

    public string AppId { get; init; } = "";

    /// <summary>An SNTP server, as "host" or "host:port".</summary>
    public string TimeServer { get; init; } = "";

    /// <summary>Where the cloud saved game lives. A relative path starts at the data folder.</summary>
    public string CloudFolder { get; init; } = "";

    /// <summary>The spreadsheet service's export address, up to where a sheet id begins.</summary>
    public string SheetBaseUrl { get; init; } = "";
    public string StartupSheetId { get; init; } = "";
    public string StageSheetId { get; init; } = "";
    public string StageSheetTab { get; init; } = "";
    public string DefenseSheetId { get; init; } = "";
    public string DefenseSheetTab { get; init; } = "";
    public string BossRaidSheetId { get; init; } = "";
    public string BossRaidSheetTab { get; init; } = "";

    public string PromotionBaseUrl { get; init; } = "";
    public string PromotionListId { get; init; } = "";
    public string PromotionListIdIos { get; init; } = "";

    public string CouponUrl { get; init; } = "";
    public string CouponKey { get; init; } = "";
    public string BanReportUrl { get; init; } = "";
    public string[] BannedIds { get; init; } = [];
    public string UnbanKey { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";
    public string MoreGamesUrl { get; init; } = "";
    public string VideoChannelUrl { get; init; } = "";
    public string SocialUrl { get; init; } = "";
    public string CommunityUrl { get; init; } = "";
    public string ReviewUrl { get; init; } = "";
    public string ReviewUrlIos { get; init; } = "";

    public string[] LeaderboardIds { get; init; } = [];
    public string[] AchievementIds { get; init; } = [];

    /// <summary>The shipped settings, overridden one by one by those in the data folder, if it has a settings file.</summary>
    /// <exception cref="StartupException">A file is broken. Going on without it could mean the wrong passphrase.</exception>
    public static Settings Load(string? dataFolder)
    {
        var merged = new JsonObject();
        var shipped = Overlay(merged, ContentFolder.PathOf(FileName));
        var own = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        return File.Exists(own) ? Overlay(merged, own) : shipped;
    }

    /// <summary>Prints no values, so that no key can reach a log.</summary>
    public override string ToString() => nameof(Settings);

    private static Settings Overlay(JsonObject merged, string path)
    {
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path), documentOptions: Lenient) is not JsonObject values)
            {
                throw Broken(path, "it is not a JSON object");
            }

            foreach (var (name, value) in values)
            {
                merged[name] = value?.DeepClone();
            }

            var settings = merged.Deserialize<Settings>(Strict)!;
            return settings.Fault() is { } fault ? throw Broken(path, fault) : settings;
        }
        catch (JsonException error)
        {
            // The reader's own message may quote the file, keys and all.
            throw Broken(path, error.Path is { } name
                ? $"\"{name.TrimStart('$', '.')}\" is not a setting or has the wrong kind of value"
                : error.LineNumber is { } line ? $"line {line + 1} is not valid JSON" : "it names a setting twice");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            throw Broken(path, error.Message);
        }
    }

    private static StartupException Broken(string path, string reason) => new($"The settings in {path} cannot be used: {reason.TrimEnd('.')}.");

    private string? Fault()
    {
        if (StorePassphrase.Length == 0)
        {
            return $"{nameof(StorePassphrase)} is empty";
        }

        if (LeaderboardIds.Length != LeaderboardCount || AchievementIds.Length != AchievementCount)
        {
            return $"there must be {LeaderboardCount} {nameof(LeaderboardIds)} and {AchievementCount} {nameof(AchievementIds)}";
        }

        return LeaderboardIds.Concat(AchievementIds).Concat(BannedIds).Any(string.IsNullOrEmpty) ? "a list holds an empty id" : null;
    }
}
