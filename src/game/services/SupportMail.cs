/*
 * Composes a subject and body in the player's language, adds the account and device details
 * between two rules, and passes the whole to the device as a mailto address.
 */
namespace TorvakGym;

/// <summary>Starts a mail to support, which reads Korean and English, with what they need to find the account.</summary>
public static class SupportMail
{
    const string Rule = "---------------";

    public static void Open()
    {
        var subject = Either("[벨모어짐] 버그/문의사항", "[Vellmor! Gym] Bugs or Inquiries");
        var body = $"""
            {Either("여기에 내용을 입력해주세요", "Please enter the contents here.")}


            {Rule}
            UUID: {BackendManager.LoginUUID}
            {Either("닉네임", "Nickname")}: {Blackboard.Nickname}
            {Either("기기 모델", "Device Model")}: {Device.Model}
            {Either("기기 OS", "Device OS")}: {Device.OperatingSystem}
            {Either("앱 버전", "App Version")}: {Device.AppVersion}
            {Rule}

            """;
        // Escaping keeps line breaks, Korean text and characters such as & inside their own field;
        // a bare & in a nickname would otherwise end the body early.
        Device.OpenUrl(
            $"mailto:{Blackboard.CSMail}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}"
        );
    }

    /// <summary>
    /// Any language other than Korean gets the English text.
    /// </summary>
    static string Either(string korean, string english) => Blackboard.Language == Language.Korean ? korean : english;
}
