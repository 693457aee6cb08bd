using System.Collections;
using System.Net;

namespace LanternHunt.Game.Account;

/// <summary>
/// One call to the account server or the versus service, with its time-out, its retries and its wait for the network.
/// A finished request may be sent again. Everything runs on the main thread.
/// </summary>
public abstract class RequestBase
{
    /// <summary>For <see cref="SetRetryTimes"/>: never give up.</summary>
    public const int WithoutLimit = -1;

    private int _noNetTimes;
    private int _currentRetryTimes;
    private int _retryTimes = 3;
    private int _timeOut = 10;
    private Action<string>? _onSuccessCallBack;
    private Action? _onFailCallBack;
    private Action? _onRefusedCallBack;

    /// <summary>The address without its query.</summary>
    public abstract string RequestURL { get; }

    /// <summary>Keeps the answer out of the log.</summary>
    protected virtual bool AnswerCarriesTokens => false;

    /// <param name="retryTimes">Attempts in all; 0 or less is without limit.</param>
    public RequestBase SetRetryTimes(int retryTimes)
    {
        _retryTimes = retryTimes;
        return this;
    }

    public RequestBase SetTimeOut(int seconds)
    {
        _timeOut = seconds;
        return this;
    }

    public RequestBase SetSuccessCallBack(Action<string>? callback)
    {
        _onSuccessCallBack = callback;
        return this;
    }

    /// <summary>Runs once the attempts are used up. Waiting for the network uses up none.</summary>
    public RequestBase SetFailCallBack(Action? callback)
    {
        _onFailCallBack = callback;
        return this;
    }

    /// <summary>Runs in place of any further attempt when the server does not accept the identity.</summary>
    public RequestBase SetRefusedCallBack(Action callback)
    {
        _onRefusedCallBack = callback;
        return this;
    }

    public virtual void Send()
    {
        if (CreateRequest() is not { } request)
            return;
        if (NetworkUtil.IsNetAvaliable)
        {
            _noNetTimes = 0;
            CoroutineUtil.Instance.Begin(Exchange(request with { TimeoutSeconds = _timeOut }));
        }
        else
        {
            SendAgainAfter(++_noNetTimes);
        }
    }

    /// <summary>Built anew for every attempt, so that it carries the current token. Null sends nothing.</summary>
    protected abstract HttpRequest? CreateRequest();

    /// <summary>Reads a successful answer, before the caller's own callback does.</summary>
    protected abstract void RequestSuccessCallBack(string response);

    protected HttpRequest Get(RequestHeaders headers, string query = "") =>
        new(RequestURL + query)
        {
            Headers = headers.WithCurrentValues(),
            // A content type travels only with a body, even an empty one.
            Body = headers.HasFlag(RequestHeaders.ContentType) ? "" : null,
        };

    protected HttpRequest Post(RequestHeaders headers, string body = "") =>
        Get(headers) with
        {
            Method = HttpMethod.Post,
            Body = body,
        };

    private IEnumerator Exchange(HttpRequest request)
    {
        var exchange = Http.Send(request);
        yield return exchange;
        if (exchange.Result.IsSuccess)
            Succeed(exchange.Result.Text);
        else
            Fail(request.Url, exchange.Result);
    }

    private void Succeed(string body)
    {
        _currentRetryTimes = 0;
        if (!AnswerCarriesTokens)
            Log.Info($"{RequestURL} response : {body}");
        RequestSuccessCallBack(body);
        _onSuccessCallBack?.Invoke(body);
    }

    private void Fail(string url, HttpResponse response)
    {
        _currentRetryTimes++;
        var result = response.IsNetworkError ? "ConnectionError" : "ProtocolError";
        Log.Error($"{url} reqeust fail. /n [responseCode:{response.Status}, result:{result}, error:{response.Error}]");
        if (response.Status == (int)HttpStatusCode.Unauthorized && _onRefusedCallBack is { } onRefused)
        {
            onRefused();
            return;
        }

        if (_retryTimes <= 0 || _currentRetryTimes < _retryTimes)
        {
            SendAgainAfter(_currentRetryTimes);
            return;
        }

        _currentRetryTimes = 0;
        Log.Error($"{url} 请求超出重试次数限制，请求失败");
        _onFailCallBack?.Invoke();
    }

    private void SendAgainAfter(int setbacks) => BackOff.Brief.Retry(setbacks, Send);
}
