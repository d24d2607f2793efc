using Tovalen.Engine.Core;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>
/// What the terms screen's builder made: the safe area; the licence page's group with its header, footer and
/// accept button; the privacy page's group with its header, footer, decline and accept buttons.
/// </summary>
internal sealed record TermsScreenParts(
    SceneObject Root,
    SafeAreaFitter SafeArea,
    SceneObject Terms,
    RectTransform TermsHeader,
    RectTransform TermsFooter,
    UIButton TermsAcceptButton,
    SceneObject Privacy,
    RectTransform PrivacyHeader,
    RectTransform PrivacyFooter,
    UIButton PrivacyDeclineButton,
    UIButton PrivacyAcceptButton);
