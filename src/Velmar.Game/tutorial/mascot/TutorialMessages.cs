namespace Velmar.Game;

/// <summary>What the mascot says at each step of a tutorial. A step without an entry reads as empty.</summary>
internal sealed class TutorialMessages
{
    public List<Message> messages = [];

    public string Msg(int index) => Entry(index)?.message ?? "";

    public string ButtonName(int index) => Entry(index)?.buttonName ?? "";

    private Message? Entry(int index) => messages.Find(entry => entry.step == index);

    /// <summary>One step's words, as markup, and the caption of its button.</summary>
    internal sealed class Message
    {
        public int step = 0;
        public string message = "";
        public string buttonName = "";
    }
}
