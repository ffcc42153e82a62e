namespace Ravelin.Playtest.Gallery;

/// <summary>The kit's two ad cards, each shown over the fight as the game would show it, pictured and closed.</summary>
internal static class AdCardTour
{
    public static IEnumerable<string?> Run()
    {
        if (!The.gameUI.Exists()) yield break;
        Node holder = SceneManager.Active.AddNode("Ad Cards");
        foreach ((string name, AdKind kind) in (List<(string, AdKind)>)
            [("screen-ad-rewarded", AdKind.Rewarded), ("screen-ad-interstitial", AdKind.Interstitial)])
        {
            AdCard card = AdCard.Show(holder, kind, _ => { });
            foreach (string? step in ScreenTour.Settle()) yield return step;
            yield return name;
            card.Close();
            yield return null;
        }
        Objects.Destroy(holder);
    }
}
