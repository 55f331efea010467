namespace Velmar.Game;

/// <summary>The build settings, from "settings.json" and the environment variables that begin with "VELMAR_".</summary>
internal sealed class GameSettings
{
    /// <summary>The store-safe build, which has nothing to do with real money.</summary>
    public bool PLAYSTORE { get; init; }

    /// <summary>Whether the content bundles count as part of the build.</summary>
    public bool AutoAssetLoad { get; init; } = true;

    /// <summary>A developer's switch: overwrite the preference "Tutorial" from <see cref="TestTutorialON"/>.</summary>
    public bool TutTest { get; init; }

    public bool TestTutorialON { get; init; }

    /// <summary>Whether rewarded videos are offered.</summary>
    public bool RewardedVideos { get; init; } = true;

    /// <summary>The game's pages in the two app stores, which invitations point to.</summary>
    public string AndroidStorePage { get; init; } = "https://velmar.example/android";

    /// <inheritdoc cref="AndroidStorePage"/>
    public string IosStorePage { get; init; } = "https://velmar.example/ios";

    /// <summary>The rules of conduct that the waiting room links to.</summary>
    public string CommunityGuidelines { get; init; } = "https://velmar.example/community-guidelines";

    public ContestLinks Links { get; } = new();

    /// <summary>The packages of the UPI apps that count as installed, separated by commas.</summary>
    public string UpiApps { get; init; } = "net.one97.paytm, com.google.android.apps.nbu.paisa.user, com.phonepe.app, "
        + "in.org.npci.upiapp, in.amazon.mShop.android.shopping";

    /// <summary>Where each content bundle is downloaded from, by its name. One without a link is built in.</summary>
    public Dictionary<string, BundleSource> Bundles { get; } = new(StringComparer.OrdinalIgnoreCase);
}

/// <summary>The address of a content bundle, and the SHA-256 that its bytes must have, in hex.</summary>
internal sealed record BundleSource(string Link = "", string Sha256 = "");
