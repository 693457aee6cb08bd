/*
 * Registers the versus services and maps their HTTP routes. The campaign, leaderboard and result
 * routes read CampaignStore and pass through Answer, which wraps the data in an Envelope and
 * writes it as JSON; the matchmake route hands the whole request to MatchMaker instead. Claim
 * changes the store first and then answers as LatestResult does, so the client sees the state
 * after its claim.
 */
using System.Text.Json;
using LanternHunt.Backend.Accounts;
using LanternHunt.Content.Catalogue;

namespace LanternHunt.Backend.Versus;

/// <summary>The versus service: campaigns and their awards, and the match-maker.</summary>
public sealed class VersusModule : IBackendModule
{
    /// <summary>
    /// Property names become snake case, CampaignId for instance campaign_id, so renaming a
    /// property of the anonymous types below changes what clients receive.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>
    /// The two scripts are joined into one, with the semicolon ending the first.
    /// </summary>
    public string Schema => $"{CampaignStore.Schema};\n{PictureDealer.Schema}";

    /// <summary>
    /// Singletons, so all requests share one store and one match-maker. The dealer needs a factory
    /// because its picture list is not a registered service.
    /// </summary>
    public void AddServices(IServiceCollection services) =>
        services
            .AddSingleton<CampaignStore>()
            .AddSingleton(provider => new PictureDealer(provider.GetRequiredService<Database>(), VersusPictures.All))
            .AddSingleton<GameServer>()
            .AddSingleton<MatchMaker>();

    public void MapEndpoints(IEndpointRouteBuilder routes)
    {
        routes.MapGet("campaign/latest_data", LatestCampaign);
        routes.MapGet("leaderboard/data", Leaderboards);
        routes.MapGet("agon/latest_data", LatestResult);
        routes.MapPost("award/claim", Claim);
        // Map names no verb, so this route answers any HTTP method, unlike those above.
        routes.Map(
            "matchmake",
            (Player player, HttpContext context, MatchMaker matchMaker) => matchMaker.Serve(player, context)
        );
    }

    private static IResult LatestCampaign(Player player, CampaignStore campaigns, TimeProvider time)
    {
        var campaign = campaigns.Current;
        return Answer(
            new
            {
                campaign.CampaignId,
                campaign.Title,
                campaign.StartTime,
                campaign.EndTime,
                IsOpen = true,
                RemainSeconds = campaign.EndTime - time.GetUtcNow().ToUnixTimeSeconds(),
            }
        );
    }

    /// <summary>The previous campaign, then the current one. A closed campaign that nobody played has no list.</summary>
    private static IResult Leaderboards(Player player, CampaignStore campaigns)
    {
        var current = campaigns.Current;
        return Answer(new[] { Board(current.Previous()), Board(current) });

        // Typed as object because the anonymous type has no name; the serializer writes an element
        // declared as object by its runtime type, so the properties still appear.
        object Board(Campaign campaign)
        {
            var top = campaigns.Top(campaign);
            return new
            {
                campaign,
                Top = top.Count > 0 || campaign == current ? top : null,
                Me = campaigns.StandingOf(campaign, player.Uid),
            };
        }
    }

    private static IResult LatestResult(Player player, CampaignStore campaigns)
    {
        // The campaign is looked up for this player, so two players may be shown different ones.
        var campaign = campaigns.LatestClosed(player.Uid);
        var own = campaigns.StandingOf(campaign, player.Uid);
        return Answer(
            new
            {
                own.User,
                own.Rank,
                own.Score,
                own.Award,
                ClaimStatus = campaigns.HasClaimed(campaign, player.Uid) ? 1 : 0,
                campaign,
            }
        );
    }

    private static IResult Claim(Player player, CampaignStore campaigns)
    {
        campaigns.Claim(campaigns.LatestClosed(player.Uid), player.Uid);
        return LatestResult(player, campaigns);
    }

    private static IResult Answer<T>(T data) => Results.Json(Envelope.Of(data), Format);
}
