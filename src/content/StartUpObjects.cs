/*
 * Puts the loader and the quality manager under a scene's root, and hands the loader functions
 * that build the game and advert managers when it calls them.
 */
using Prototype;
using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Loading;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Qualities;

namespace Quorvane.Vellomar.Content;

/// <summary>What every scene holds, so that the game can start from any of them.</summary>
internal static class StartUpObjects
{
    public static void AddTo(SceneObject root)
    {
        root.AddChild("GameLoader").Add(new GameLoader
        {
            gameManagerTemplate = BuildGameManager,
            adsManagerTemplate = () => new SceneObject("AdsManager").Add<AdsManager>(),
        });
        root.AddChild("QualityManager").Add<QualityManager>();
    }

    private static GameManager BuildGameManager()
    {
        var holder = new SceneObject("GameManager");
        var manager = holder.Add<GameManager>();
        holder.Add<GameProgressLogger>();
        // Added switched off, unlike its two neighbours, so it needs Enabled set before it works.
        holder.Add(new LocalStateHandler { Enabled = false });
        return manager;
    }
}
