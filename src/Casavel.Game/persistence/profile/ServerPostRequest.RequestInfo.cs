public sealed partial class ServerPostRequest
{
    /// <summary>A request that is under way.</summary>
    public class RequestInfo(string url, int requestTimeout, Action? abort)
    {
        protected Action? abortRelatedWebRequest = abort;

        public RequestInfo(WebRequest transfer) : this(transfer.Url, DefaultRequestTimeout, transfer.Abort)
        {
        }

        public delegate void RequestResultCallback(bool success);

        public event RequestResultCallback? OnRequestCompleted;

        public string Url { get; } = url;

        /// <summary>
        /// Fixed at creation: with the default timeout it lies 15 seconds ahead.
        /// </summary>
        public DateTime RequestExpirationDate { get; } = TimeHelper.Now.AddSeconds(requestTimeout);

        /// <summary>
        /// Track calls this after the caller's own callback has run, and passes on the same success
        /// value that the callback received.
        /// </summary>
        public void InvokeOnCompleted(bool success) => OnRequestCompleted?.Invoke(success);

        public void Abort() => abortRelatedWebRequest?.Invoke();
    }
}
