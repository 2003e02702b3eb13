namespace UIFramework;

/// <summary>Marks the invitation screen's animation. It has no behaviour.</summary>
public sealed class AcceptDeclineInvitationScreenAnimation : Component;
