/*
 * Shows or hides the red points from the saved state. RefreshRedPoint recomputes several of them
 * and ends with SetBackRedPoint, which derives the back button's point from the images' own flags
 * and so must come after them.
 */
namespace Sevenfold.Screens;

// The red points that draw the player to something waiting.
public sealed partial class MainUI
{
    public Picture imgGachaRedPoint = null!;
    public Picture imgSiginRedPoint = null!;
    public Picture ImgHeroRedPoint = null!;
    public Picture ImgHeroRedPoint2 = null!;
    public Picture taskRedPoingt = null!;
    public Picture ShopRed = null!;
    public Picture MapRed = null!;

    /// <summary>On the back button: something waits at the castle.</summary>
    public Picture imgRedPoint = null!;

    public void RefreshRedPoint()
    {
        imgGachaRedPoint.SetActive(Save.freeGacha > 0);
        imgSiginRedPoint.SetActive(Save.siginNum <= 0);
        // True when at least one id in heroList is not a value in soldierCards: with three heroes
        // listed and two of them held there, the third rests.
        bool aHeroRests = Tables.heroList.Any(id => !Save.playerVo.soldierCards.ContainsValue(id));
        ShowHeroRedPoints(aHeroRests && Tables.CheckHeroCanUnlock(Save.mainCastleLevel));
        ShopRed.SetActive(Save.IsShopBox == 0);
        SetBackRedPoint();
    }

    public void ShowHeroRedPoints(bool show)
    {
        ImgHeroRedPoint.SetActive(show);
        ImgHeroRedPoint2.SetActive(show);
    }

    public void SetBackRedPoint()
    {
        Picture[] points = [imgSiginRedPoint, imgGachaRedPoint, taskRedPoingt, mainCityRed];
        imgRedPoint.SetActive(points.Any(point => point.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Leaves imgRedPoint as it was until SetBackRedPoint next runs.
    /// </summary>
    public void ShowTaskRedBag(bool show) => taskRedPoingt.SetActive(show);
}
