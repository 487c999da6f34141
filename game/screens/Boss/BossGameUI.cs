namespace Sevenfold.Screens;

/// <summary>The HUD of a boss battle: the HP of the boss's side as a bar of many coloured layers.</summary>
public sealed class BossGameUI : ScreenPart
{
    public Picture background = null!;
    public Picture foreground = null!;
    public Label CurrentHPLayer = null!;

    /// <summary>The colours that the layers take in turn, from the last layer up.</summary>
    public Color[] hpColors = [Color.White];
    public int singleLayerHP = 1000;

    private int shownLayers = -1;

    public int totalHP { get; private set; }

    /// <summary>Setting it redraws the bar; it never falls below zero.</summary>
    public int CurrentHP
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Redraw();
        }
    }

    /// <summary>Opens with the HP of a boss that has just been placed.</summary>
    public void OnShow(int hp)
    {
        CurrentHP = totalHP = hp;
        Open();
    }

    /// <summary>Opens as the battle starts.</summary>
    public void OnShow()
    {
        Open();
        Analytics.LogEvent("Bossattack");
        if (Save.playerVo.BossSoldierDic.Count <= 1)
            CameraManager.Instance.SetCamera(CameraType.Boss_2);
        Save.SetBossAbv(0);
    }

    public void Close() => Hide();

    private void Open()
    {
        Show();
        SoundManager.Instance.PlayBGM(SoundKey.BGBoss);
    }

    private void Redraw()
    {
        int layers = CurrentHP == 0 ? 0 : (CurrentHP - 1) / singleLayerHP + 1;
        foreground.FillAmount = layers == 0 ? 0 : (float)(CurrentHP - (layers - 1) * singleLayerHP) / singleLayerHP;
        if (layers == shownLayers)
            return;

        shownLayers = layers;
        CurrentHPLayer.Text = layers.ToText();
        foreground.Color = ColorOf(layers);
        background.Color = ColorOf(layers - 1);
    }

    private Color ColorOf(int layer) => layer < 1 ? Color.Clear : hpColors[(layer - 1) % hpColors.Length];
}
