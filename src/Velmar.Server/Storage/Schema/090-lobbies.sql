CREATE TABLE "Lobbies" (
  "Id" TEXT PRIMARY KEY,
  "Code" TEXT NOT NULL UNIQUE,
  "Name" TEXT NOT NULL,
  "MaxPlayers" INTEGER NOT NULL,
  "IsPrivate" BOOLEAN NOT NULL,
  "CreatedAt" BIGINT NOT NULL,
  "ExpiresAt" BIGINT NOT NULL,
  "HostId" TEXT NOT NULL,
  "IsJoinable" BOOLEAN NOT NULL,
  "Members" TEXT NOT NULL,
  "Data" TEXT NOT NULL,
  "RelayCode" TEXT UNIQUE,
  "RelayServer" TEXT
);

CREATE INDEX "LobbiesByHost" ON "Lobbies" ("HostId");
CREATE INDEX "LobbiesByExpiry" ON "Lobbies" ("ExpiresAt");
CREATE INDEX "LobbiesListed" ON "Lobbies" ("IsJoinable", "IsPrivate", "CreatedAt");
