CREATE TABLE "GoldCredits" (
  "PlayerId" TEXT NOT NULL REFERENCES "Players" ("Id") ON DELETE CASCADE,
  "Key" TEXT NOT NULL,
  PRIMARY KEY ("PlayerId", "Key")
);

-- An invitation outlives both accounts: deleting one neither lowers a count nor frees a friend to be invited again.
CREATE TABLE "Invitations" (
  "FriendId" TEXT PRIMARY KEY,
  "InviterId" TEXT NOT NULL
);

CREATE INDEX "InvitationsByInviter" ON "Invitations" ("InviterId");
