using System.Globalization;

namespace Sevenfold.Core;

/// <summary>Small helpers of the whole game, above all the way in which every screen opens and closes.</summary>
public static class GameUtils
{
    public delegate void eventCb(PointerEvent pointer);

    /// <summary>Opens a screen. Opening one also counts as the player being seen, for the reward for time away.</summary>
    public static void ShowUI(SceneObject uiObj)
    {
        uiObj.SetActive(true);
        UserDBManager.Instance.SetOffLineData();
    }

    public static void HideUI(SceneObject uiObj) => uiObj.SetActive(false);

    /// <summary>Whether the text is the no-value marker; a blank text is not.</summary>
    public static bool IsEmpty(string? str) => str == DEFINE.STRING_EMPTY;

    /// <summary>The sprite at a resource path; null, and reported, when there is none.</summary>
    public static Sprite? GetSprite(string name) => IsEmpty(name) ? null : Assets.Load<Sprite>(name);

    /// <summary>Puts the object and its active descendants on a layer.</summary>
    public static void ChangeOBJLayer(SceneObject obj, string layerName) => SetLayer(obj, Layer.Named(layerName));

    /// <summary>A descendant by name: a child if there is one, else the first found below the children, depth first.</summary>
    public static Transform? CheckChild(Transform TF, string childName)
    {
        if (TF.Find(childName) is { } direct)
            return direct;

        foreach (var child in TF.Children)
        {
            if (CheckChild(child, childName) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A fresh id of up to sixteen hexadecimal digits.</summary>
    public static string GuidTo16String()
    {
        long product = Guid.NewGuid().ToByteArray().Aggregate(1L, (total, part) => unchecked(total * (part + 1)));
        return unchecked(product - Time.WallClock.GetLocalNow().Ticks).ToString("x", CultureInfo.InvariantCulture);
    }

    public static void SaveJson(string _jsonDate, string path) => File.WriteAllText(path, _jsonDate);

    /// <summary>Calls back on one kind of pointer event of a button.</summary>
    public static void BtnAddEvent(Button btn, TriggerKind type, Action<PointerEvent> call)
    {
        var trigger = btn.Get<EventTrigger>() ?? btn.SceneObject.Add<EventTrigger>();
        trigger.Triggered += (kind, pointer) =>
        {
            if (kind == type)
                call(pointer);
        };
    }

    public static List<string> GetDicKeys(Dictionary<string, int> dic) => [.. dic.Keys];

    public static string GetShopBoxQualityImg(int type) =>
        type switch
        {
            ShopQuality.Senior => "Texture/UI/gaoji",
            ShopQuality.Epic => "Texture/UI/shishi",
            ShopQuality.Legend => "Texture/UI/chuanqi",
            _ => DEFINE.STRING_EMPTY,
        };

    private static void SetLayer(SceneObject obj, Layer layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Transform.Children)
        {
            if (child.SceneObject.ActiveSelf)
                SetLayer(child.SceneObject, layer);
        }
    }
}
