namespace Sevenfold.Data;

/// <summary>A step of the tutorial.</summary>
[Config("GameDataConfig/TutorialVo")]
public sealed record TutorialVo : TableRow<TutorialVo>
{
    public override string id { get; init; } = "";
    public string info { get; init; } = "";
    public string end_type { get; init; } = "";

    /// <summary>The seconds of a timed step, else the event that ends it.</summary>
    public string end_value { get; init; } = "";

    /// <summary>Scene path of the object to highlight.</summary>
    public string mask_path { get; init; } = "";
    public string next_step { get; init; } = "";

    /// <summary>Where the tutorial resumes when the game was left at this step.</summary>
    public string off_line_step { get; init; } = "";

    /// <summary>1 when the step shows the tip <see cref="tips_content"/>.</summary>
    public int word_if { get; init; }
    public int tips_content { get; init; }
    public int offline_camera { get; init; }

    /// <summary>Whether reaching this step ends the tutorial.</summary>
    public bool IsLast() => next_step == "finish";
}
