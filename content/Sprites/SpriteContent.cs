namespace Sevenfold.Content;

/// <summary>Registers the sprites that have no file of their own: the names shown as pictures, and second paths to one drawing.</summary>
internal static class SpriteContent
{
    private const float NameSize = 36;

    public static void Register(ResourceLibrary library)
    {
        foreach (string kind in UnitContent.Troops.Concat(UnitContent.Heroes))
            library.Add(UnitContent.NameFolder + kind, () => Name(SoldierVo.Data[kind + "_1"].nameid));

        library.Add("Texture/UI/txt_jinbi", () => Name(Tip.GoldName));
        library.Add("Texture/UI/txt_mucai", () => Name(Tip.WoodName));
        library.Add("Texture/UI/txt_zuanshi", () => Name(Tip.DiamondsName));
        library.Add("Texture/UI/baoxiang2_1", () => Assets.Require<Sprite>("UI/Sprites/main_fight/baoxiang2_1"));
    }

    private static Sprite Name(int tip) => Sprite.FromText(Tips.Text(tip), Kit.Lettering(NameSize));
}
