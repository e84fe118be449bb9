namespace Tarnaval.Driver;

/// <summary>Lets a test read a server's "resp" as the game's request layer judges it.</summary>
public static class Judged
{
    extension(Json resp)
    {
        /// <summary>The request layer would hand this to its caller as a refusal.</summary>
        public bool Refused => Kind(resp) == ReplyKind.Refusal;

        /// <summary>The request layer would hand this to its caller as an answer.</summary>
        public bool Accepted => Kind(resp) == ReplyKind.Answer;
    }

    static ReplyKind Kind(Json resp) => QuorConnect.Read(Json.Object(("resp", resp)).ToString()).Kind;
}
