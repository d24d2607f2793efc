using Tovalen.Game.Data;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;

namespace Tovalen.Game.Core;

/// <summary>
/// The consent step after the splash: a recorded choice goes straight on; where the consent law applies the
/// licence and privacy pages ask first. The choice reaches the ad and attribution services and the record, and
/// then the coordinator builds the first screen.
/// </summary>
internal sealed class ConsentStep(
    DataManager dataManager,
    AdjustManager adjustManager,
    AdsManager adsManager,
    NavScreenManager navScreenManager,
    TermsScreenManager termsScreenManager,
    DeviceInfo deviceInfo,
    Action onConsentCheckDone)
{
    /// <summary>A recorded choice goes straight on; where the consent law applies the consent screen asks first.</summary>
    public void CheckConsentAndShowAppropriateScreen()
    {
        if (dataManager.GetIsConsentDone())
        {
            SetConsentRelatedClasses(dataManager.GetIsDataSharingAllowed());
            onConsentCheckDone();
            return;
        }

        if (CheckIfConsentLawApplies())
        {
            navScreenManager.SetScreenState(ScreenState.CONSENT);
            termsScreenManager.Show(TermsPage.LICENSE);
            return;
        }

        SetConsentRelatedClasses(true);
        onConsentCheckDone();
    }

    /// <summary>The consent law applies to players in the listed countries.</summary>
    public bool CheckIfConsentLawApplies()
        => Array.IndexOf(ConsentCountries.GDPR_COUNTRIES_ARRAY, deviceInfo.CountryCode.ToUpperInvariant()) >= 0;

    /// <summary>Passes the player's consent to the services and records it when it is new or changed.</summary>
    public void SetConsentRelatedClasses(bool isDataSharingAllowed)
    {
        adjustManager.UpdateAdvertisingID();
        adsManager.SetHasUserConsent(isDataSharingAllowed);
        if (!dataManager.GetIsConsentDone() || dataManager.GetIsDataSharingAllowed() != isDataSharingAllowed)
        {
            dataManager.SetIsDataSharingAllowed(isDataSharingAllowed);
            dataManager.SetConsentAsDone();
            dataManager.SaveLocalData();
        }
    }
}
