/*
 * Maps the Korean keys of the tutorial scripts to resource paths, and loads a picture's template
 * only when it is asked for.
 */
namespace TorvakGym;

/// <summary>The hint pictures of the tutorials, by the keys that their scripts use.</summary>
public sealed class MiniTutorialPrefabLibrary
{
    public sealed record KeyPrefabPair(string key, string path)
    {
        /// <summary>
        /// Evaluated on each read, so building the list loads nothing.
        /// </summary>
        public Template? prefab => Resources.Load<Template>(path);
    }

    public List<KeyPrefabPair> library { get; init; } = [];

    public static MiniTutorialPrefabLibrary CreateShipped() =>
        new()
        {
            library =
            [
                new("지폐생산", "hints/fee-bar"),
                new("회원운동", "hints/workout"),
                new("땀방울획득", "hints/sweat"),
                new("근육량바", "hints/muscle-bar"),
                new("손걸레", "hints/rag"),
                new("돈다발", "hints/cash-bundle"),
                new("말풍선", "hints/speech-bubble"),
                new("회원미니팝업_정보버튼", "hints/member-info-button"),
                new("회원미니팝업_운동정보버튼", "hints/member-work-button"),
                new("새이용료바", "hints/new-fee-bar"),
            ],
        };

    /// <summary>
    /// Keys must match exactly; an unknown key gives null, and of two equal keys the first wins.
    /// </summary>
    public Template? Get(string key) => library.Find(pair => pair.key == key)?.prefab;
}
