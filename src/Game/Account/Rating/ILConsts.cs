namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string RateTitle = "rate_title";
    public const string RateQuestion = "rate_question";
    public const string RateAdvice = "rate_advice";
    public const string RatePlaceholder = "rate_placeholder";
    public const string RateSubmit = "rate_submit";
    public const string RateThanks = "rate_thanks";
    public const string RateInStore = "rate_in_store";
    public const string RateReviewPlaceholder = "rate_review_placeholder";
}
