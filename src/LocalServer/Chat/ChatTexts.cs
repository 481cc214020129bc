/*
 * Holds the chat's own messages as two fixed sets; the login picks one through For before the
 * credentials are checked, so that even a refusal comes in the client's language, and the seat
 * then keeps that set.
 */
namespace Quendrix.LocalServer.Chat;

/// <summary>What the chat service itself says, in one language.</summary>
sealed record ChatTexts(string Welcome, string BadLogin, string NoAlliance, string LowLevel, string Reported)
{
    /// <summary>
    /// Also the fallback: a language field that is empty or unknown gets these.
    /// </summary>
    static readonly ChatTexts m_french = new(
        Welcome: "Bienvenue sur le chat ! Merci de rester courtois.",
        BadLogin: "Connexion au chat refusée. Reconnectez-vous au jeu.",
        NoAlliance: "Rejoignez une alliance pour écrire sur ce canal.",
        LowLevel: "Votre niveau ne permet pas encore d'écrire sur ce canal.",
        Reported: "Merci, le message a été signalé.");

    /// <summary>
    /// Chosen only by the exact field "1"; "01" would get French.
    /// </summary>
    static readonly ChatTexts m_english = new(
        Welcome: "Welcome to the chat! Please keep it friendly.",
        BadLogin: "The chat refused your login. Log in to the game again.",
        NoAlliance: "Join an alliance to write on this channel.",
        LowLevel: "Your level is too low to write on this channel.",
        Reported: "Thank you, the message has been reported.");

    /// <summary>The texts for the language field of a login.</summary>
    public static ChatTexts For(string a_language) => a_language == "1" ? m_english : m_french;
}
