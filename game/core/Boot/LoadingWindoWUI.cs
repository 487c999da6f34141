using System.Collections;
using System.Globalization;

namespace Sevenfold.Core;

/// <summary>The loading screen: it loads the tables, the save and the main scene, and then takes its own scene away.</summary>
public sealed class LoadingWindoWUI : Component
{
    public Slider progressBar = null!;
    public Label progressTxt = null!;

    /// <summary>Says that the game cannot start, and what to do.</summary>
    public Label failureTxt = null!;

    /// <summary>
    /// The words of that notice in the player's language. They cannot come from the tips, since a table that fails may
    /// be the tips themselves.
    /// </summary>
    public string failureWords = "";

    protected override void FirstFrame() => StartRoutine(Load());

    private IEnumerator Load()
    {
        var tables = GameDateManager.Instance.InitDate();
        while (!tables.IsDone)
        {
            ShowProgress(tables.Progress * 0.5f);
            yield return null;
        }

        if (tables.Exception is { } failure)
        {
            ShowFailure(failure);
            yield break;
        }

        UserDBManager.Instance.InitUserDB();
        var scene = SceneLoader.LoadAsync(GameScenes.Main, SceneLoadMode.Additive);
        while (!scene.IsDone)
        {
            ShowProgress(Math.Min(scene.Progress * 0.5f + 0.6f, 1));
            yield return null;
        }

        if (scene.Failure is not null)
        {
            ShowFailure(scene.Failure);
            yield break;
        }

        AnalyticsMgr.Instance.LogEvent(StartLoading.LoadedEvent);
        SceneLoader.UnloadAsync(GameScenes.Start);
    }

    private void ShowProgress(float fraction)
    {
        progressBar.Value = fraction;
        progressTxt.Text = fraction.ToString(".0%", CultureInfo.InvariantCulture);
    }

    /// <summary>Tells the player what to do; which file failed, and why, goes to the log for whoever mends it.</summary>
    private void ShowFailure(Exception failure)
    {
        Log.Error("The game cannot start:", failure.Message);
        progressBar.SetActive(false);
        progressTxt.SetActive(false);
        failureTxt.Transform.Parent!.SetActive(true);
        failureTxt.Text = failureWords;
    }
}
