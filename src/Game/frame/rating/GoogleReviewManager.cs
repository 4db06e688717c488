using KestroMivel.Core;

/// <summary>Gets the store's review ready at the start, and leads a grown-up to the app's page in the store.</summary>
public sealed class GoogleReviewManager : Component
{
    public const string AlreadyRateKey = "AlreadyRate";

    /// <summary>What "AlreadyRate" holds once the user has rated.</summary>
    public const int Rated = 12;

    /// <summary>Ready to ask for a review in the app.</summary>
    public bool HasReviewInfo { get; private set; }

    /// <summary>A preparation is under way, or failed in this run and is not tried again.</summary>
    public bool IsPrefetching { get; private set; }

    public static string StorePage => AppSettings.Current.StorePageBase + AppSettings.Current.PackageIdentifier;

    public void LoadReview()
    {
        if (HasReviewInfo || IsPrefetching) return;
        IsPrefetching = true;
        App.Services.Review.Prepare(error =>
        {
            if (error is not null)
            {
                App.Log("review error " + error);
                return;
            }
            (HasReviewInfo, IsPrefetching) = (true, false);
        });
    }

    /// <summary>The app's page in the store, after a right answer at the gate.</summary>
    public void ShowRateUs() => ParentalControl.Instance?.OpenParentalControl(() => Settings.Open(StorePage));
}
