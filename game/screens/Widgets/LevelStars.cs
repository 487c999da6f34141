namespace Sevenfold.Screens;

/// <summary>A card's level: up to three stars, and above that a number beside one star.</summary>
public sealed class LevelStars : Component
{
    private const int MostStars = 3;

    public SceneObject Star1 = null!;
    public SceneObject Star2 = null!;
    public SceneObject Star3 = null!;
    public SceneObject moreStar = null!;
    public Label txtStar = null!;

    /// <param name="suffix">What stands between the number and its star.</param>
    public void Show(int level, string suffix = "")
    {
        Star1.SetActive(level == 1);
        Star2.SetActive(level == 2);
        Star3.SetActive(level == MostStars);
        moreStar.SetActive(level > MostStars);
        txtStar.Text = level.ToText() + suffix;
    }
}
