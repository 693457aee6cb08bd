namespace LanternHunt.Content.Painting;

/// <summary>The one list of who paints what.</summary>
internal static class SceneKinds
{
    public static SceneDesign DesignOf(SceneKind kind) =>
        kind switch
        {
            SceneKind.CanalStreet => CanalStreet.Design,

            SceneKind.Harbour => Harbour.Design,

            SceneKind.Bakery => Bakery.Design,

            SceneKind.TempleGarden => TempleGarden.Design,

            SceneKind.FlowerMarket => FlowerMarket.Design,

            SceneKind.AlpineVillage => AlpineVillage.Design,

            SceneKind.SeasidePromenade => SeasidePromenade.Design,

            SceneKind.Library => Library.Design,

            SceneKind.ToyShop => ToyShop.Design,

            SceneKind.Farmyard => Farmyard.Design,

            SceneKind.RailwayPlatform => RailwayPlatform.Design,

            SceneKind.Bazaar => Bazaar.Design,

            SceneKind.CoralReef => CoralReef.Design,

            SceneKind.WinterFair => WinterFair.Design,

            SceneKind.Greenhouse => Greenhouse.Design,

            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such scene kind."),
        };
}
