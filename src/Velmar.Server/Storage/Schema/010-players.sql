CREATE TABLE "Players" (
  "Id" TEXT PRIMARY KEY,
  "DisplayName" TEXT,
  "Gold" INTEGER NOT NULL CHECK ("Gold" >= 0)
);

CREATE TABLE "Logins" (
  "Provider" TEXT NOT NULL,
  "Subject" TEXT NOT NULL,
  "PlayerId" TEXT NOT NULL REFERENCES "Players" ("Id") ON DELETE CASCADE,
  PRIMARY KEY ("Provider", "Subject")
);

CREATE INDEX "LoginsByPlayer" ON "Logins" ("PlayerId");
