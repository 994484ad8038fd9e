/*
 * Draws one picture with a row for each sample: a short outlined title on the left and a wrapped
 * paragraph on the right. It needs no game, only a bare stage with a canvas. Both styles carry the
 * row's locale, so the text is set by the rules of its own language.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>Lettering in every script, outlined on one line and wrapped in a paragraph.</summary>
internal static class TextShots
{
    /// <summary>
    /// The texts are chosen to strain the layout: long German compounds, Arabic from right to left
    /// with digits in it, and Thai, which has no spaces between words and so carries zero-width
    /// ones where a line may break.
    /// </summary>
    private static readonly (string Locale, string Title, string Body)[] Samples =
    [
        ("en", "Play 1,250", "Click two or more blocks of one colour to clear them. Bigger groups make boosters!"),
        ("de", "Höchstgeschwindigkeit", "Die Donaudampfschifffahrtsgesellschaft grüßt alle Frösche."),
        ("ru", "Играть 25", "Нажми на два или больше блоков одного цвета, чтобы убрать их."),
        ("vi", "Chơi tiếp", "Nhấp vào hai khối cùng màu trở lên để xóa chúng."),
        ("ja", "直角の骨", "同じ色のブロックを2つ以上クリックして、消しましょう。ブースターもできます！"),
        ("zh-CN", "直角的骨", "点击两个或更多同色方块，即可消除。方块越多，道具越强！"),
        ("ko", "게임 시작", "같은 색 블록을 두 개 이상 클릭해서 없애 보세요. 부스터도 생겨요!"),
        ("ar", "المستوى 12", "انقر على مكعبين أو أكثر من اللون نفسه لإزالتها، واربح 30 جوهرة!"),
        ("th", "เริ่มเล่น", "คลิก\u200bบล็อก\u200bสี\u200bเดียวกัน\u200bตั้งแต่\u200bสอง\u200bชิ้น\u200bขึ้นไป\u200bเพื่อ\u200bกำจัด\u200bให้\u200bหมด"),
    ];

    public static Shot[] All =>
    [
        new("scripts", camera =>
        {
            using var game = new StageDriver();
            var canvas = game.Stage.Root.Add(new Canvas(0)).With(new Image("Sprites/Title/LaunchBackground"));
            foreach (var (row, (locale, title, body)) in Samples.Index())
            {
                var outlined = new TextStyle(72, Color.White) { Outline = 0.1f, OutlineColor = Color.Hex(0x3b2a20), Locale = locale };
                var wrapped = new TextStyle(38, Color.Hex(0x3b2a20)) { Wraps = true, Locale = locale };
                // Rows lie 205 apart from 820 down to 820 - 8 * 205 = -820, so nine rows sit
                // evenly about the middle. Another sample needs a smaller step or start.
                canvas.With(
                    new TextBox(outlined) { Text = title, Size = new Vector2(400, 120) }.At(-320, 820 - row * 205),
                    new TextBox(wrapped) { Text = body, Size = new Vector2(600, 170) }.At(210, 820 - row * 205));
            }

            camera.Take(game);
        }),
    ];
}
