/*
 * Turns refusals into short plain-text answers. Code under an endpoint throws an exception made by
 * one of the factories, and AnswerWithSentence, wrapped around the rest of the request's handling,
 * catches it and writes its status and sentence. An answer that has already started is left alone,
 * since its status and headers can no longer change.
 */
using System.Net;
using Microsoft.AspNetCore.WebUtilities;

namespace LanternHunt.Backend;

/// <summary>Thrown anywhere under an endpoint, these become a 4xx answer with the sentence as its body.</summary>
public static class Refusal
{
    public static BadHttpRequestException BadRequest(string sentence) =>
        new Explained(sentence, StatusCodes.Status400BadRequest);

    public static BadHttpRequestException Unauthorized(string sentence) =>
        new Explained(sentence, StatusCodes.Status401Unauthorized);

    public static BadHttpRequestException Forbidden(string sentence) =>
        new Explained(sentence, StatusCodes.Status403Forbidden);

    public static BadHttpRequestException NotFound(string sentence) =>
        new Explained(sentence, StatusCodes.Status404NotFound);

    public static BadHttpRequestException TooManyRequests(string sentence) =>
        new Explained(sentence, StatusCodes.Status429TooManyRequests);

    internal static async Task AnswerWithSentence(HttpContext context, RequestDelegate next)
    {
        var response = context.Response;
        try
        {
            // Thrown inside the try, so the catch below answers it like any other refusal.
            if (
                !context.Request.IsHttps
                && context.Connection.RemoteIpAddress is { } peer
                && !IPAddress.IsLoopback(peer)
            )
                throw Forbidden("Other machines must use https.");
            await next(context);
            // Covers error statuses set without an exception or a body, such as the 404 of an
            // unknown path.
            if (!response.HasStarted && response.StatusCode >= StatusCodes.Status400BadRequest)
                await Write(
                    response,
                    $"This request cannot be served: {ReasonPhrases.GetReasonPhrase(response.StatusCode)}."
                );
        }
        catch (BadHttpRequestException refusal) when (!response.HasStarted)
        {
            response.StatusCode = refusal.StatusCode;
            if (refusal is StoreFullException)
                response.Headers.RetryAfter = $"{StoreFullException.RetryAfter.TotalSeconds}";
            // A 400 that is not Explained comes from the framework, whose message can name the
            // code's parameters and types. Other statuses keep their message, such as the 503 of a
            // full store.
            var isBindingError = refusal is not Explained && refusal.StatusCode == StatusCodes.Status400BadRequest;
            await Write(
                response,
                isBindingError ? "The request's body or query is missing or malformed." : refusal.Message
            );
        }
    }

    private static Task Write(HttpResponse response, string sentence)
    {
        response.ContentType = "text/plain; charset=utf-8";
        return response.WriteAsync(sentence);
    }

    private sealed class Explained(string sentence, int status) : BadHttpRequestException(sentence, status);
}
