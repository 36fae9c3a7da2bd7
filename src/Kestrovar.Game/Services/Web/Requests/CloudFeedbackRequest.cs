/*
 * Builds the feedback message and names where it goes. A caller sets data, usually through
 * FeedbackInfo.Of, and then calls sendRequest on the base class. The controller asks for the body
 * only when it sends, so requestBody reads data at that point.
 */
namespace Kestrovar.Cloud;

/// <summary>Sends what the player wrote, and on what machine, to the game's maker.</summary>
public sealed class CloudFeedbackRequest : CloudUnauthenticatedRequest<CloudResponse>
{
    public const string Path = "/api/feedback";

    /// <summary>
    /// The uri below already holds the host, so the controller's base address must not be put
    /// before it.
    /// </summary>
    public CloudFeedbackRequest() => useCustomURI = true;

    public FeedbackInfo data { get; set; } = new();

    /// <summary>
    /// A trailing slash in the setting is trimmed, so the path joins with a single slash.
    /// </summary>
    public override string uri => onHost("FeedbackHost", Path);
    /// <summary>
    /// This type goes to the priority queue, which is emptied whatever the batch count says.
    /// </summary>
    public override CloudController.RequestType requestType => CloudController.RequestType.SendAuthenticated;

    /// <summary>
    /// Model and version come from the host at sending, the other values from data. The keys are
    /// the names sent in the JSON, so renaming one changes the message.
    /// </summary>
    public override Dictionary<string, object?> requestBody() => new()
    {
        ["email"] = data.Email,
        ["rating"] = data.Rating,
        ["feedback"] = data.Feedback,
        ["os"] = data.OS,
        ["osVersion"] = data.OSVersion,
        ["device"] = Sdks.Current.Device.Model,
        ["version"] = Host.Version,
        ["timestamp"] = data.TimeStamp,
        ["country"] = data.Country,
        ["packageName"] = data.PackageName,
        ["projectName"] = data.ProjectName,
        ["projectCode"] = data.ProjectCode,
    };

    /// <summary>What the feedback popup fills in.</summary>
    public sealed record FeedbackInfo
    {
        public string Email { get; init; } = "";
        public int Rating { get; init; }
        public string Feedback { get; init; } = "";
        public string OS { get; init; } = "";
        public string OSVersion { get; init; } = "";
        public string Device { get; init; } = "";
        public string DeviceVersion { get; init; } = "";
        public string TimeStamp { get; init; } = "";
        public string Country { get; init; } = "";
        public string PackageName { get; init; } = "";
        public string ProjectName { get; init; } = "";
        public string ProjectCode { get; init; } = "";

        /// <summary>The player's words and stars, with everything else taken from this machine at this moment.</summary>
        public static FeedbackInfo Of(string email, string feedback, int rating)
        {
            // This record is shared and made once, so its country may be older than the latest
            // lookup, while the time stamp is read anew at each call.
            var device = Utils.StatisticHelper.GetDeviceInfo();
            return new()
            {
                Email = email,
                Rating = rating,
                Feedback = feedback,
                OS = device.Platform,
                OSVersion = device.OSVersion,
                Device = device.Platform,
                DeviceVersion = device.OSVersion,
                TimeStamp = Utils.StatisticHelper.GetTimeStamp(),
                Country = device.Country,
                PackageName = Host.Settings.Text("PackageId"),
                ProjectName = device.Name,
                ProjectCode = device.GameId,
            };
        }
    }
}
