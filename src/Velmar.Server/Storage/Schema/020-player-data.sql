CREATE TABLE "UserData" (
  "PlayerId" TEXT NOT NULL REFERENCES "Players" ("Id") ON DELETE CASCADE,
  "Key" TEXT NOT NULL,
  "Writer" TEXT NOT NULL,
  "Sequence" BIGINT NOT NULL,
  "Value" TEXT NOT NULL,
  PRIMARY KEY ("PlayerId", "Key")
);

CREATE TABLE "Statistics" (
  "PlayerId" TEXT NOT NULL REFERENCES "Players" ("Id") ON DELETE CASCADE,
  "Name" TEXT NOT NULL,
  "Period" BIGINT NOT NULL,
  "Value" INTEGER NOT NULL,
  PRIMARY KEY ("PlayerId", "Name")
);

CREATE INDEX "StatisticsByRank" ON "Statistics" ("Name", "Period", "Value" DESC, "PlayerId");
