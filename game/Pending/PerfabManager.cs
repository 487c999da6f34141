/*
 * Accepts a HeroInfoItem for removal through a singleton; the item stays untouched.
 */
namespace Sevenfold.Screens;

public sealed class PerfabManager : Utils.Singleton<PerfabManager>
{
    public void RemoveHeroInfo(HeroInfoItem item) { }
}
